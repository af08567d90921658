/*
 * Tests the audio controller by sending it the game's events and measuring the sound that comes
 * out. The constructor gives each test a fresh sandbox and controller, already initialized and
 * playing the hangar's music. Run lets time pass, while Listen does so too and returns what was
 * heard, so successive calls measure successive stretches of time. The configs object is shared
 * with the controller, which is how Switch reaches it.
 */
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class AudioTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly RuntimePlayerConfigsScriptable configs = new();
    private readonly AudioController audio;

    public AudioTests()
    {
        var system = AudioWiring.Build(configs);
        audio = SceneManager.ActiveScene.Add(system.system).Get<AudioController>()!;
        system.StartInitialization();
        // Initialization has to finish almost at once. The two seconds after it let the music get
        // going, which tests of fading and silence depend on.
        run.RunUntil(() => system.status.Data.hasCompletedInitialization, withinSeconds: 0.02);
        run.Run(2);
    }

    /// <summary>
    /// Null when the source is not playing, so a clip still set on a stopped source does not pass
    /// for music.
    /// </summary>
    private string? Music => audio.bgmSource.IsPlaying ? audio.bgmSource.Clip!.Name : null;

    private string? Ambience => audio.ambienceSource.IsPlaying ? audio.ambienceSource.Clip!.Name : null;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(AudioType.SFX)]
    [InlineData(AudioType.BGM)]
    [InlineData(AudioType.AMBIENCE)]
    public void A_channel_obeys_its_own_switch_and_no_other(AudioType channel)
    {
        // Silences what the start set going, so that only the requested clip can be heard.
        audio.bgmSource.Stop();
        audio.ambienceSource.Stop();
        var (sound, music) = (channel == AudioType.SFX, channel == AudioType.BGM);
        var ambience = channel == AudioType.AMBIENCE;
        // The same clip goes to whichever channel is tested, so one range of loudness fits all
        // three rows.
        var request = new TriggerAudio(new PlayAudioData { audioClip = AudioList.MAIN_BGM, audioType = channel });

        Switch(sound, music, ambience);
        EventManager.Send(request);
        Assert.InRange(run.Listen(2).Decibels(), -40, -20);

        // Turns the tested channel off and both others on: any sound now would mean that the
        // channel listens to a switch that is not its own.
        Switch(!sound, !music, !ambience);
        Assert.Equal(0, run.Listen(0.2).Peak());
    }

    [Fact]
    public void An_ad_silences_everything_until_it_ends()
    {
        run.Listen(0.1);
        EventManager.Send(new OnShowAdStart());
        // Lets the sound already under way die down before silence is demanded.
        run.Listen(0.05);
        EventManager.Send(new TriggerAudio(Sounds.StageWon));
        Assert.Equal(0, run.Listen(1).Peak());

        EventManager.Send(new OnShowAdEnd());
        Assert.InRange(run.Listen(0.5).Decibels(), -40, -20);
    }

    [Theory]
    [InlineData(Constants.SCENE_MISSILE_MINI_GAME, "minigame_bgm")]
    [InlineData(Constants.SCENE_DOGFIGHT_MINI_GAME, "length")]
    [InlineData(Constants.SCENE_RINGS_MINI_GAME, "minigame_ambience")]
    public void The_hangar_fades_out_and_a_minigame_fades_in_after_a_silence(string scene, string track)
    {
        // Ambience is off so that only the music is measured. Its source still plays the engine,
        // as the check of the names shows; the switch only keeps it from being heard.
        Switch(sound: true, music: true, ambience: false);
        Load(scene);

        // The stretches follow on from each other: 0 to 0.5 seconds is louder than 0.5 to 1.6,
        // then silence holds until 2.9, and 2.9 to 3.7 is quieter than 3.7 to 4.7.
        Assert.True(run.Listen(0.5).Decibels() > run.Listen(1.1).Decibels() + 6);
        Assert.Equal(0, run.Listen(1.3).Peak());
        Assert.True(run.Listen(0.8).Decibels() < run.Listen(1).Decibels() - 10);
        Assert.Equal((track, "minigame_plane_engine"), (Music, Ambience));
        Assert.Equal(Sounds.MissileMusic.volume, audio.bgmSource.Volume);
    }

    [Fact]
    public void The_hangar_loading_under_its_music_does_not_restart_it()
    {
        Load(Constants.SCENE_GAME_MAIN);
        run.Run(2);

        // Checks the volume too, since a needless cross-fade could end on the right clip at the
        // wrong level.
        Assert.Equal(("main_bgm", Sounds.HangarMusic.volume), (Music, audio.bgmSource.Volume));
    }

    [Fact]
    public void A_pause_during_the_cross_fade_keeps_the_engine_off_until_play_resumes()
    {
        Load(Constants.SCENE_MISSILE_MINI_GAME);
        // At 1.3 seconds the change of sounds is still under way, so the pause arrives before the
        // engine has started. Three more seconds take the fade past the point where it would
        // start.
        run.Run(1.3);

        EventManager.Send(new TriggerPauseMiniGame(doPause: true));
        run.Run(3);
        Assert.Null(Ambience);

        EventManager.Send(new TriggerPauseMiniGame(doPause: false));
        Assert.Equal("minigame_plane_engine", Ambience);
    }

    [Fact]
    public void Leaving_a_minigame_at_once_ends_with_the_sounds_of_the_hangar()
    {
        Load(Constants.SCENE_RINGS_MINI_GAME);
        run.Run(1);
        Load(Constants.SCENE_GAME_MAIN);
        // A late resume from the flight that was left must not start the engine in the hangar.
        EventManager.Send(new TriggerPauseMiniGame(doPause: false));
        run.Run(5);

        Assert.Equal(("main_bgm", "main_ambience"), (Music, Ambience));
        Assert.Equal(Sounds.HangarMusic.volume, audio.bgmSource.Volume);
    }

    [Fact]
    public void With_every_source_busy_an_effect_takes_the_first_and_none_of_its_settings()
    {
        // One explosion for each source leaves none free for the next effect.
        foreach (var _ in audio.sfxSources)
            EventManager.Send(new TriggerAudio(Sounds.MissileExplosion));
        EventManager.Send(new TriggerAudio(new PlayAudioData { audioClip = AudioList.SPIN_TICK }, mustStop: true));

        var first = audio.sfxSources[0];
        // The request sets neither volume nor pitch, so both must read 1, and not what the
        // explosion left on the source.
        Assert.Equal(("spin_tick", 1f, 1f, true), (first.Clip!.Name, first.Volume, first.Pitch, first.IsPlaying));
        Assert.All(audio.sfxSources[1..], source => Assert.Equal("minigame_missile_explode", source.Clip!.Name));
    }

    [Fact]
    public void A_damaged_clip_is_reported_once_and_the_game_goes_on()
    {
        // Puts a file that cannot be decoded under the click's name, so that playing the click
        // fails.
        File.WriteAllText(Path.Combine(run.DataFolder, "button_click.ogg"), "not a sound");
        Assets.Catalogue.AddFolder(run.DataFolder);

        EventManager.Send(new TriggerAudio(Sounds.Click));
        EventManager.Send(new TriggerAudio(Sounds.Click));

        // The music is still heard after the failure, and the second click adds no second error.
        Assert.NotEqual(0, run.Listen(0.1).Peak());
        Assert.Single(run.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_scene_unloaded_lets_go_of_the_sounds_it_played_that_have_ended_and_plays_on_those_that_have_not()
    {
        var scene = SceneManager.ActiveScene.Name;
        var blast = Play(Sounds.MissileExplosion);
        // Five seconds let the blast end while the music plays on; the unloading may release only
        // the first.
        run.Listen(5);
        var music = new WeakReference(audio.bgmSource.Clip);

        EventManager.Send(new OnSceneUnloaded(scene));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal((false, true, "main_bgm"), (blast.IsAlive, music.IsAlive, Music));

        // The scene that played it loads again, and reads it ahead of its first play.
        audio.bgmSource.Stop();
        Load(scene);
        EventManager.Send(new TriggerAudio(Sounds.MissileExplosion));
        Assert.InRange(run.Listen(0.5).Decibels(), -40, -10);
    }

    // The flight comes back, its sounds are read ahead, and it ends before its blast.
    [Fact]
    public void A_sound_read_ahead_that_its_scene_did_not_play_this_time_goes_as_the_scene_unloads()
    {
        var scene = SceneManager.ActiveScene.Name;
        var blast = Array.Find(audio.clips, pair => pair.audio == Sounds.MissileExplosion.audioClip)!.clip;
        EventManager.Send(new TriggerAudio(Sounds.MissileExplosion));
        run.Listen(2);
        EventManager.Send(new OnSceneUnloaded(scene));

        // The scene has played the blast once, so loading it again reads the sound ahead. It is
        // not played this time, and the unloading must release it all the same.
        Load(scene);
        Assert.True(Assets.IsReadAhead(blast));
        Load(Constants.SCENE_GAME_MAIN);
        EventManager.Send(new OnSceneUnloaded(scene));
        Assert.False(Assets.IsReadAhead(blast));
    }

    /// <summary>
    /// Returns only a weak reference, and from its own method, so the caller's frame does not keep
    /// the clip alive. The first playing source is taken for this sound's, so no other effect may
    /// be playing.
    /// </summary>
    private WeakReference Play(PlayAudioData sound)
    {
        EventManager.Send(new TriggerAudio(sound));
        return new WeakReference(Array.Find(audio.sfxSources, source => source.IsPlaying)!.Clip);
    }

    private static void Load(string scene) =>
        EventManager.Send(new TriggerLoadScene(scene, LoadSceneMode.Additive, isFirstLoad: false));

    private void Switch(bool sound, bool music, bool ambience)
    {
        configs.Data.enabledSound = sound;
        configs.Data.enabledMusic = music;
        configs.Data.enabledAmbience = ambience;
        // Lets the new settings reach the output, so that the next Listen hears nothing from
        // before the change.
        run.Listen(0.05);
    }
}
