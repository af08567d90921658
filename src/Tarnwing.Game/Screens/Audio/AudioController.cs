namespace Corvane.Screens;

/// <summary>Plays every sound the game asks for, follows the player's switches, and is silent during an ad.</summary>
/// <remarks>
/// A short sound is held decoded from its first play until the scene that played it unloads: the sounds of a flight,
/// its blasts and its fanfares, then go, unless they still play or the scene that comes next plays them too, and are
/// decoded again on another thread as that scene next loads; those it does not play that time go with it all the same.
/// </remarks>
public sealed class AudioController : StartupSystem
{
    private const float BGM_FADE_DURATION = 1.5f;
    private const float AMBIENCE_FADE_DURATION = 0.8f;
    private const float MIN_VOLUME = 0.0001f;
    private const float MAX_VOLUME = 1;

    private static readonly string[] volumeParameters = ["SFXVolume", "BGMVolume", "AmbienceVolume", "MasterVolume"];

    private readonly Dictionary<AudioSource, AudioSourceFastSettings> sourcesSettings = [];
    private readonly Dictionary<AudioSource, Tween> fades = [];
    private readonly Dictionary<string, AudioClip?> loadedClips = [];
    private readonly Dictionary<string, HashSet<string>> playedIn = [];
    private string sceneLoading = "";

    public required SceneSoundHandler soundStart { get; init; }
    public required AudioMixer audioMixer { get; init; }
    public required AudioSource bgmSource { get; init; }
    public required AudioSource ambienceSource { get; init; }
    public required AudioSource[] sfxSources { get; init; }
    public required AudioClipPair[] clips { get; init; }
    public required RuntimePlayerConfigsScriptable playerConfigsScriptable { get; init; }

    /// <summary>The name under which the mixer must expose a channel's volume.</summary>
    public static string VolumeParameter(AudioType channel) => volumeParameters[(int)channel];

    protected override void OnCreate()
    {
        foreach (var source in sfxSources.Append(bgmSource).Append(ambienceSource))
            sourcesSettings[source] = new AudioSourceFastSettings(source.Volume, source.Pitch, source.Priority);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerAudio>(Play);
        ListenWhileEnabled<OnShowAdStart>(_ => SetAudible(AudioType.ALL, false));
        ListenWhileEnabled<OnShowAdEnd>(_ => SetAudible(AudioType.ALL, true));
        ListenWhileEnabled<TriggerLoadScene>(request => LoadAheadFor(request.sceneName));
        ListenWhileEnabled<OnSceneUnloaded>(gone => LetGoOfClipsOf(gone.sceneName));
    }

    protected override void Start()
    {
        initializationState.ResetScriptable();
        initializationState.MarkStarted();
        After(Wait.EndOfFrame, () =>
        {
            initializationState.Complete();
            soundStart.PlayBGM();
        });
    }

    protected override void Update()
    {
        var configs = playerConfigsScriptable.Data;
        SetAudible(AudioType.BGM, configs.enabledMusic);
        SetAudible(AudioType.SFX, configs.enabledSound);
        SetAudible(AudioType.AMBIENCE, configs.enabledAmbience);
    }

    protected override void OnDestroy()
    {
        foreach (var (address, clip) in loadedClips)
        {
            if (clip is not null)
                Assets.Release(address);
        }

        loadedClips.Clear();
        base.OnDestroy();
    }

    private static float Choose(bool atRandom, Vector2 range, float exact) =>
        atRandom ? Rng.Range(range.X, range.Y) : exact;

    private void SetAudible(AudioType channel, bool audible) =>
        audioMixer.SetFloat(VolumeParameter(channel), 20 * MathF.Log10(audible ? MAX_VOLUME : MIN_VOLUME));

    private void Play(TriggerAudio request)
    {
        switch (request.data.audioType)
        {
            case AudioType.SFX:
                var source = Array.Find(sfxSources, candidate => !candidate.IsPlaying) ?? sfxSources[0];
                Configure(source, request.data);
                source.Play();
                break;
            case AudioType.BGM:
                ChangeLoop(bgmSource, request, BGM_FADE_DURATION);
                break;
            case AudioType.AMBIENCE:
                ChangeLoop(ambienceSource, request, AMBIENCE_FADE_DURATION);
                break;
        }
    }

    private void ChangeLoop(AudioSource source, TriggerAudio request, float duration)
    {
        // Left running, an earlier cross-fade would start its sound after this request has stopped or replaced it.
        fades.GetValueOrDefault(source)?.Stop();

        if (request.mustStop)
            source.Stop();
        else if (source.IsPlaying)
            Fade(source, 0, duration, Ease.OutQuad).OnComplete(StartAfterSilence);
        else
            StartLoop();

        void StartAfterSilence() => Fade(source, 0, duration, Ease.Linear).OnComplete(StartLoop);

        void StartLoop()
        {
            source.Stop();
            Configure(source, request.data);
            var volume = source.Volume;
            source.Volume = 0;
            source.Play();
            Fade(source, volume, duration, Ease.InQuad);
        }
    }

    private Tween Fade(AudioSource source, float to, float duration, Ease ease) =>
        fades[source] = Tween.To(Owner, () => source.Volume, value => source.Volume = value, to, duration).Eased(ease);

    private void Configure(AudioSource source, PlayAudioData data)
    {
        var (volume, pitch, priority) = sourcesSettings[source];
        source.Clip = ClipOf(data.audioClip);
        source.Priority = data.useCustomPriority ? data.priority : priority;
        source.Pitch = data.useCustomPitch ? Choose(data.useRandomPitch, data.randomPitch, data.pitch) : pitch;
        source.Volume = data.useCustomVolume ? Choose(data.useRandomVolume, data.randomVolume, data.volume) : volume;
    }

    private AudioClip? ClipOf(AudioList id)
    {
        if (Array.Find(clips, pair => pair.audio == id)?.clip is not { } address)
            return null;

        PlayedIn(SceneManager.ActiveScene.Name).Add(address);
        if (!loadedClips.TryGetValue(address, out var clip))
            loadedClips[address] = clip = Assets.TryAcquire<AudioClip>(address, "Error on load audio: ");
        return clip;
    }

    private HashSet<string> PlayedIn(string scene) =>
        playedIn.TryGetValue(scene, out var addresses) ? addresses : playedIn[scene] = [];

    private void LoadAheadFor(string scene)
    {
        sceneLoading = scene;
        foreach (var address in PlayedIn(scene).Where(address => !loadedClips.ContainsKey(address)))
            Assets.LoadAhead<AudioClip>(address);
    }

    private void LetGoOfClipsOf(string scene)
    {
        var sources = sfxSources.Append(bgmSource).Append(ambienceSource).ToList();
        foreach (var source in sources.Where(source => !source.IsPlaying))
            source.Clip = null;

        var kept = PlayedIn(sceneLoading);
        foreach (var address in PlayedIn(scene).Where(address => !kept.Contains(address)))
        {
            // A clip that could not be read stays known as such, so that its fault is told once.
            if (loadedClips.GetValueOrDefault(address) is { } clip && !sources.Exists(source => source.Clip == clip))
            {
                loadedClips.Remove(address);
                Assets.Release(address);
            }
            else if (!loadedClips.ContainsKey(address))
            {
                // Read ahead as the scene loaded, it was not played this time.
                Assets.ForgetAhead(address);
            }
        }
    }
}
