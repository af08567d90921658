/*
 * Lists the game's sounds as ready settings of clip, volume, pitch and channel, named by the event
 * they belong to. The helpers at the end decide how a sound behaves when repeated: Chime plays it
 * alike each time, Tap varies the volume, and Varied and AnyOf vary the pitch. Loop puts music and
 * ambience on their own channels. AudioWiring passes the music and ambience entries on to the
 * scene sound handler.
 */
using static Corvane.Screens.AudioList;

namespace Tarnwing.Scenes;

/// <summary>Every sound by what it is for. The more often one is heard, the quieter it is set.</summary>
public static class Sounds
{
    /// <summary>
    /// Volumes in this list run from 0.22 for the hangar's ambience to 1 for a won stage, so weigh
    /// a new sound against its neighbours here.
    /// </summary>
    public static readonly PlayAudioData Click = Chime(BUTTON_CLICK, 0.5f);
    public static readonly PlayAudioData Close = Chime(BUTTON_CLOSE, 0.55f);
    public static readonly PlayAudioData PopupOpen = Chime(POPUP_OPEN, 0.55f);
    public static readonly PlayAudioData PopupClose = Chime(POPUP_CLOSE, 0.5f);
    public static readonly PlayAudioData SettingsOpen = Chime(SETTINGS, 0.55f);
    public static readonly PlayAudioData MenuTab = Chime(CHANGE_TAB_MENU, 0.55f);
    public static readonly PlayAudioData BuildTab = Chime(CHANGE_TAB_PART_UPGRADE, 0.5f);
    public static readonly PlayAudioData BuyAmount = Chime(CHANGE_MULTIPLIER, 0.5f);

    /// <summary>
    /// Each of the three clips becomes an entry of its own, with its own random volume.
    /// </summary>
    public static readonly PlayAudioData[] Taps =
        [.. new[] { CURRENCY_GENERATOR_A, CURRENCY_GENERATOR_B, CURRENCY_GENERATOR_C }.Select(Tap)];

    public static readonly PlayAudioData BuyPart = Chime(BUY_PART_OR_UPGRADE, 0.65f);
    public static readonly PlayAudioData BuyUpgrade = Chime(BUY_MAX_UPGRADE, 0.65f);
    public static readonly PlayAudioData Purchase = Chime(IAP_BUY, 0.75f);
    public static readonly PlayAudioData DailyReward = Chime(COLLECT_DAILY_REWARD, 0.8f);
    /// <summary>
    /// This entry and the next three borrow clips that other entries use too: StageWon, BuyUpgrade,
    /// SpinResult and the third tap. Replacing such a clip changes both sounds, while the volume is
    /// set for each entry.
    /// </summary>
    public static readonly PlayAudioData LevelUp = Chime(MINIGAME_WIN_LEVEL, 0.7f);
    public static readonly PlayAudioData VehicleBought = Chime(BUY_MAX_UPGRADE, 0.85f);
    public static readonly PlayAudioData VehicleUnlocked = Chime(SPIN_RESULT, 0.8f);
    public static readonly PlayAudioData Star = Chime(CURRENCY_GENERATOR_C, 0.55f);

    public static readonly PlayAudioData SpinOpen = Chime(SPIN_OPEN, 0.6f);
    public static readonly PlayAudioData SpinRoll = Chime(SPIN_ROLL, 0.6f);
    /// <summary>
    /// A spread of 0.02 keeps the pitch between 0.98 and 1.02, much closer than the default, so a
    /// run of ticks still sounds like one wheel.
    /// </summary>
    public static readonly PlayAudioData SpinTick = Varied(SPIN_TICK, 0.55f, spread: 0.02f);
    public static readonly PlayAudioData SpinResult = Chime(SPIN_RESULT, 0.8f);

    public static readonly PlayAudioData StageWon = Chime(MINIGAME_WIN_LEVEL, 1);
    public static readonly PlayAudioData StageFailed = Chime(MINIGAME_FAILED, 0.9f);
    public static readonly PlayAudioData MissileLaunch = Varied(MINIGAME_MISSILE_LAUNCH, 0.45f, spread: 0.03f);
    public static readonly PlayAudioData MissileExplosion = Varied(MINIGAME_MISSILE_EXPLODE, 0.85f);
    public static readonly PlayAudioData EnemyArrives = Varied(MISSILE_FIRE_2, 0.32f);
    /// <summary>
    /// Uses the same clip as the first enemy explosion, but at 0.32 instead of 0.8, so a hit stays
    /// well below a kill.
    /// </summary>
    public static readonly PlayAudioData ShotHit = Varied(ENEMY_SMALL_DIE, 0.32f);
    public static readonly PlayAudioData RingPass = Chime(MINIGAME_3D_RING_PASS, 0.9f);
    public static readonly PlayAudioData Crash = Varied(ENEMY_BIG_DIE, 1);
    /// <summary>
    /// An array of one, so that more gun sounds can be added without changing the field's type.
    /// </summary>
    public static readonly PlayAudioData[] PlayerGuns = [Varied(MACHINE_GUN_FIRE, 0.35f)];
    public static readonly PlayAudioData[] EnemyGuns = [Varied(ESPECIAL_GUN_FIRE, 0.32f)];
    /// <summary>
    /// Gives three entries, one for each clip, all at volume 0.8 and each with its own pitch range.
    /// </summary>
    public static readonly PlayAudioData[] EnemyExplosions = AnyOf(0.8f, ENEMY_SMALL_DIE, ENEMY_MID_DIE, ENEMY_BIG_DIE);

    public static readonly PlayAudioData[] EnemyHits =
        AnyOf(0.45f, ENEMY_TAKE_HIT_1, ENEMY_TAKE_HIT_2, ENEMY_TAKE_HIT_3);

    public static readonly PlayAudioData[] PlayerHits =
        AnyOf(0.75f, PLAYER_TAKE_DAMAGE_1, PLAYER_TAKE_DAMAGE_2, PLAYER_TAKE_DAMAGE_3);

    public static readonly PlayAudioData HangarMusic = Loop(MAIN_BGM, AudioType.BGM, 0.6f);
    public static readonly PlayAudioData MissileMusic = Loop(MINIGAME_BGM, AudioType.BGM, 0.6f);

    // There is one id for minigame music, so the other two tracks go under ids that nothing else uses.
    public static readonly PlayAudioData DogfightMusic = Loop(LENGTH, AudioType.BGM, 0.6f);
    /// <summary>
    /// The channel comes from the argument and not from the id, so this plays as music although the
    /// id speaks of ambience.
    /// </summary>
    public static readonly PlayAudioData RingsMusic = Loop(MINIGAME_AMBIENCE, AudioType.BGM, 0.6f);

    public static readonly PlayAudioData HangarAmbience = Loop(MAIN_AMBIENCE, AudioType.AMBIENCE, 0.22f);
    /// <summary>
    /// The engine goes out on the ambience channel, so it shares a mixer group with the hangar's
    /// ambience and not with the effects.
    /// </summary>
    public static readonly PlayAudioData PlaneEngine = Loop(MINIGAME_PLANE_ENGINE, AudioType.AMBIENCE, 0.45f);

    // Chimes keep their pitch: they are in the music's key.
    private static PlayAudioData Chime(AudioList clip, float volume) =>
        new() { audioClip = clip, useCustomVolume = true, volume = volume };

    /// <summary>
    /// Sets no fixed volume: useRandomVolume is on, with a range from 0.38 to 0.48, so that rapid
    /// taps don't all sound equally loud.
    /// </summary>
    private static PlayAudioData Tap(AudioList clip) =>
        new() { audioClip = clip, useCustomVolume = true, useRandomVolume = true, randomVolume = new(0.38f, 0.48f) };

    /// <summary>
    /// The pitch range is centred on 1: the default spread of 0.08 gives 0.92 to 1.08, and 0.03
    /// gives 0.97 to 1.03. The volume stays fixed.
    /// </summary>
    private static PlayAudioData Varied(AudioList clip, float volume, float spread = 0.08f) => new()
    {
        audioClip = clip,
        useCustomVolume = true,
        volume = volume,
        useCustomPitch = true,
        useRandomPitch = true,
        randomPitch = new(1 - spread, 1 + spread),
    };

    private static PlayAudioData[] AnyOf(float volume, params AudioList[] clips) =>
        [.. clips.Select(clip => Varied(clip, volume))];

    /// <summary>
    /// Nothing here makes the clip repeat. That comes from the music and ambience sources, which
    /// AudioWiring creates with Loop switched on, so a loop sent to another channel would play on
    /// sources without it.
    /// </summary>
    private static PlayAudioData Loop(AudioList clip, AudioType channel, float volume) =>
        new() { audioClip = clip, audioType = channel, useCustomVolume = true, volume = volume };
}
