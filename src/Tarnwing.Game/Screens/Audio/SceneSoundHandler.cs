/*
 * Turns scene loads and pauses into TriggerAudio requests, which AudioController carries out.
 * PlayBGM sets the sounds of the main scene and PlayMinigame those of a minigame. Each raises its
 * own flag and lowers the other, so the two are never both set, and a repeated request does not
 * start the music over. Both flags begin unset, so the first request of either kind goes through.
 */
namespace Corvane.Screens;

/// <summary>Picks the music and the ambience by the scene, and stops the engine while a minigame is paused.</summary>
public sealed class SceneSoundHandler : GameComponent
{
    private bool isGeralPlaying;
    private bool isMiniGamePlaying;

    public required PlayAudioData audioGeralBGM { get; init; }
    public required PlayAudioData audioMinigameBGM { get; init; }
    public required PlayAudioData audioDogfightMinigameBGM { get; init; }
    public required PlayAudioData audioRingsMinigameBGM { get; init; }
    public required PlayAudioData audioPlaneEngine { get; init; }
    public required PlayAudioData audioHangarAmbience { get; init; }

    public void PlayBGM()
    {
        if (isGeralPlaying)
            return;

        Dispatch(new TriggerAudio(audioGeralBGM));
        // The stop goes out before the hangar's ambience: if both sounds use one channel, the
        // reverse order would silence the hangar, as a stop acts on the channel's source and not
        // on a clip.
        Dispatch(new TriggerAudio(audioPlaneEngine, mustStop: true));
        Dispatch(new TriggerAudio(audioHangarAmbience));
        isGeralPlaying = true;
        isMiniGamePlaying = false;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerLoadScene>(FollowScene);
        ListenWhileEnabled<TriggerPauseMiniGame>(FollowPause);
    }

    private void FollowScene(TriggerLoadScene load)
    {
        // Acts when the load is asked for, not when it is done. A scene without a case leaves the
        // sounds and flags as they are.
        switch (load.sceneName)
        {
            case Constants.SCENE_GAME_MAIN:
                PlayBGM();
                break;
            case Constants.SCENE_MISSILE_MINI_GAME:
                PlayMinigame(audioMinigameBGM);
                break;
            case Constants.SCENE_DOGFIGHT_MINI_GAME:
                PlayMinigame(audioDogfightMinigameBGM);
                break;
            case Constants.SCENE_RINGS_MINI_GAME:
                PlayMinigame(audioRingsMinigameBGM);
                break;
        }
    }

    private void PlayMinigame(PlayAudioData music)
    {
        if (isMiniGamePlaying)
            return;

        // Reached only from outside a minigame; loading one while the flag is set keeps the music
        // that is playing.
        Dispatch(new TriggerAudio(music));
        Dispatch(new TriggerAudio(audioPlaneEngine));
        isMiniGamePlaying = true;
        isGeralPlaying = false;
    }

    private void FollowPause(TriggerPauseMiniGame pause)
    {
        // A minigame lives on for a moment after it is left, and must not start its engine in the hangar.
        if (isMiniGamePlaying)
            Dispatch(new TriggerAudio(audioPlaneEngine, mustStop: pause.doPause));
    }
}
