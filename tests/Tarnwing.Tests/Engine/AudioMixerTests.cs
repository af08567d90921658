using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tarnwing.Piloting;

namespace Tarnwing.Tests.Engine;

public sealed class AudioMixerTests : IDisposable
{
    private readonly Sandbox run = new();
    private readonly AudioMixerGroup group = AudioMixer.Current.AddGroup("Volume");

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(0.5f, false)]
    public void A_sound_lasts_as_long_as_its_pitch_says_with_or_without_a_device(float pitch, bool hasDevice)
    {
        var source = Play("spin_roll", pitch: pitch);
        var seconds = source.Clip!.Seconds / pitch;

        if (hasDevice)
            Assert.NotEqual(0, run.Listen(seconds - 0.05)[^100..].Peak());
        else
            run.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);

        run.Run(0.1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, run.Listen(0.2)[(hasDevice ? Listening.SamplesPerSecond / 10 : 0)..].Peak());
    }

    [Fact]
    public void A_streamed_loop_comes_round_to_the_very_same_samples()
    {
        var lap = (int)Play("minigame_plane_engine", loop: true).Clip!.Seconds;

        var first = run.Listen(lap);
        var second = run.Listen(lap);

        Assert.InRange(second.Decibels(), -35, -20);
        Assert.Equal(first[2000..], second[2000..]);
    }

    [Fact]
    public void Muting_and_stopping_make_no_click()
    {
        var source = Play("minigame_plane_engine", loop: true);
        var steady = run.Listen(1).LargestStep();

        List<float> heard = [];
        for (var turn = 0; turn < 10; turn++)
        {
            group.Decibels = turn % 2 == 0 ? AudioMixerGroup.SilentDecibels : 0;
            heard.AddRange(run.Listen(0.05));
            if (turn % 2 == 1)
                source.Play();
            heard.AddRange(run.Listen(0.05));
        }

        Assert.InRange(heard.ToArray().LargestStep(), steady / 2, steady * 1.5);
    }

    [Fact]
    public void A_pile_of_explosions_does_not_clip()
    {
        for (var i = 0; i < 40; i++)
            Play("enemy_big_die");

        Assert.InRange(run.Listen(0.5).Peak(), 0.9f, 1);
    }

    [Fact]
    public void A_streamed_file_that_goes_bad_is_reported_and_the_rest_plays_on()
    {
        var path = Path.Combine(run.DataFolder, "doomed.ogg");
        File.Copy(Assets.Catalogue.PathOf("minigame_plane_engine")!, path);
        Assets.Catalogue.AddFolder(run.DataFolder);
        Play("doomed", loop: true);
        File.WriteAllText(path, "no longer a sound");

        Assert.Equal(0, run.Listen(0.1).Peak());
        Play("button_click");

        Assert.NotEqual(0, run.Listen(0.1).Peak());
        Assert.Contains(run.Logged, entry => entry.Message.StartsWith("A sound could not be played"));
    }

    /// <summary>
    /// A short sound is held in fewer bits than the decoder gives: what the mixer hears of it, below where the limiter
    /// begins, must not differ by more than half a step of those bits.
    /// </summary>
    [Theory]
    [InlineData("enemy_big_die")]
    [InlineData("spin_roll")]
    public void A_sound_held_in_memory_plays_as_its_file_decodes(string address)
    {
        var file = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content"), address + ".ogg", SearchOption.AllDirectories).Single();
        using var decoder = new NVorbis.VorbisReader(file) { ClipSamples = false };
        var decoded = new float[decoder.TotalSamples * decoder.Channels];
        var count = decoder.ReadSamples(decoded, 0, decoded.Length);
        Play(address);

        var mixed = new float[count + AudioMixer.Channels];
        AudioMixer.Current.Mix(mixed);

        // The mixer hands a sound on a frame late, as it blends each frame with the one before.
        var loudest = decoded.Max(Math.Abs);
        var worst = Enumerable.Range(0, count).Max(i => Math.Abs(mixed[i + AudioMixer.Channels] - decoded[i]));
        Assert.InRange(worst, 0, loudest / 50_000);
    }

    /// <summary>
    /// What the mixer made of each score when it summed every voice sample by sample, as a digest of all its samples.
    /// A faster mix must sound the same to the sample. Music switched off stops where its buffer ended, so the size of the
    /// device's buffer shows in a score that mutes one.
    /// </summary>
    [Theory]
    [InlineData("hangar", 1024, "82F482D827958966")]
    [InlineData("hangar", 37, "82F482D827958966")]
    [InlineData("effects", 800, "5016AADFD0C67073")]
    [InlineData("effects", 4096, "564EE2CB5E577F5B")]
    public void A_score_sounds_as_it_always_has(string score, int framesAtOnce, string digest)
    {
        var cues = score == "hangar" ? HangarAtRest() : EffectsOverAlternatingLoop();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new float[framesAtOnce * AudioMixer.Channels];
        for (var (at, cue) = (0, 0); at < cues[^1].At;)
        {
            for (; cues[cue].At <= at; cue++)
                cues[cue].Act();

            var frames = Math.Min(framesAtOnce, cues[cue].At - at);
            var samples = buffer.AsSpan(0, frames * AudioMixer.Channels);
            AudioMixer.Current.Mix(samples);
            foreach (ref var sample in samples)
                sample += 0; // a zero's sign is not heard
            hash.AppendData(MemoryMarshal.AsBytes(samples));
            at += frames;
        }

        Assert.Equal(digest, System.Convert.ToHexString(hash.GetHashAndReset())[..16]);
    }

    private static int Frame(double seconds) => (int)(seconds * AudioMixer.SampleRate);

    /// <summary>The music and the ambience as they loop behind a page left alone, fading in as they begin.</summary>
    private List<(int At, Action Act)> HangarAtRest() =>
    [
        (0, () => Play("main_bgm", loop: true)),
        (0, () => Play("main_ambience", loop: true).Volume = 0.6f),
        (Frame(4), () => { }),
    ];

    /// <summary>Short sounds piled up, pitched, muted and stopped over a loop that comes round several times.</summary>
    private List<(int At, Action Act)> EffectsOverAlternatingLoop()
    {
        AudioSource? loop = null;
        return
        [
            (0, () => loop = Play("spin_roll", loop: true)),
            (Frame(0.1), () => Play("button_click")),
            .. Enumerable.Range(0, 12).Select(i => (Frame(0.3) + 97 * i, (Action)(() => Play("enemy_big_die")))),
            (Frame(0.9), () => Play("spin_tick", pitch: 1.3f)),
            (Frame(1.0), () => Play("spin_tick", pitch: 0.7f)),
            (Frame(1.4), () => group.Decibels = AudioMixerGroup.SilentDecibels),
            (Frame(1.6), () => group.Decibels = -6),
            (Frame(2.0), () => loop!.Pitch = 1.1f),
            (Frame(2.3), () => loop!.Pitch = 1),
            (Frame(2.6), () => loop!.Stop()),
            (Frame(3), () => { }),
        ];
    }

    private AudioSource Play(string address, bool loop = false, float pitch = 1)
    {
        var clip = Assets.Acquire<AudioClip>(address);
        var source = run.Spawn(new AudioSource(group) { Clip = clip, Loop = loop, Pitch = pitch });
        source.Play();
        return source;
    }
}
