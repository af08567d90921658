/*
 * Builds the audio controller with its mixer groups, sources and clip table, and registers it as a
 * system of the last loading step. The mixer's master group has to come first, since the music,
 * ambience and effect groups hang under it. Clips are found by address, which AddressOf derives
 * from the AudioList name, so enum names and asset addresses have to agree.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the mixer's groups, the sources and the clip table as one start-up system.</summary>
public static class AudioWiring
{
    /// <summary>
    /// The effect sources all play through the one SFX group, whatever their number.
    /// </summary>
    private const int EffectSources = 12;

    /// <summary>
    /// The table follows the enum: a new AudioList member gets its entry by itself, but needs a
    /// clip at its address. BUTTON_CLICK, for example, is looked up as "button_click".
    /// </summary>
    public static AudioClipPair[] Clips { get; } =
    [
        .. Enum.GetValues<AudioList>()
            .Where(id => id != AudioList.NONE)
            .Select(id => new AudioClipPair(id, AddressOf(id))),
    ];

    /// <summary>
    /// The two sounds read ahead are the ones Build hands to the scene sound handler for the
    /// hangar, so a new clip set in Sounds is read ahead as well.
    /// </summary>
    public static void AddTo(LoadingScreen loading)
    {
        loading.AddSystem(LoadingStep.Last, Build(loading.Game.Data.PlayerConfigs));

        // The hangar's sounds start as the loading ends, and are read meanwhile on another thread.
        foreach (var sound in (PlayAudioData[])[Sounds.HangarMusic, Sounds.HangarAmbience])
            Assets.LoadAhead<AudioClip>(AddressOf(sound.audioClip));
        loading.Root.Attach(new ButtonClickSound(Sounds.Click));
    }

    public static SystemAndStatusPair Build(RuntimePlayerConfigsScriptable playerConfigs)
    {
        var master = Group(AudioType.ALL, parent: null);
        var effects = Group(AudioType.SFX, master);
        var audio = new AudioController
        {
            audioMixer = AudioMixer.Current,
            bgmSource = new AudioSource(Group(AudioType.BGM, master)) { Loop = true, Priority = 0 },
            ambienceSource = new AudioSource(Group(AudioType.AMBIENCE, master)) { Loop = true, Priority = 1 },
            sfxSources = [.. Enumerable.Range(0, EffectSources).Select(_ => new AudioSource(effects))],
            clips = Clips,
            playerConfigsScriptable = playerConfigs,
            soundStart = new SceneSoundHandler
            {
                audioGeralBGM = Sounds.HangarMusic,
                audioMinigameBGM = Sounds.MissileMusic,
                audioDogfightMinigameBGM = Sounds.DogfightMusic,
                audioRingsMinigameBGM = Sounds.RingsMusic,
                audioPlaneEngine = Sounds.PlaneEngine,
                audioHangarAmbience = Sounds.HangarAmbience,
            },
        };
        // The sound handler and the sources are listed beside the controller. A further single
        // source must be added here too, while a larger EffectSources is covered by the spread.
        return SystemAndStatusPair.For(
            audio, [audio.soundStart, audio.bgmSource, audio.ambienceSource, .. audio.sfxSources]);
    }

    // Sounds and pictures share their addresses, and "settings" is the cogwheel icon.
    private static string AddressOf(AudioList id) =>
        id == AudioList.SETTINGS ? "settings_open" : id.ToString().ToLowerInvariant();

    /// <summary>
    /// The group's name comes from the controller's own VolumeParameter, so a renamed parameter
    /// carries over to the mixer.
    /// </summary>
    private static AudioMixerGroup Group(AudioType channel, AudioMixerGroup? parent) =>
        AudioMixer.Current.AddGroup(AudioController.VolumeParameter(channel), parent);
}
