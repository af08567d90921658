/*
 * Decodes each clip to samples and checks its level by kind: music, steady loops such as engines,
 * and short effects. Levels are in decibels, so the gain of a play record is simply added to the
 * level of its file.
 */
using NVorbis;
using Tarnwing.Piloting;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Content;

/// <summary>Measures the shipped sound files as the game decodes them.</summary>
public sealed class SoundFilesTests
{
    /// <summary>
    /// The ceiling for music, and the mark from which the range of the effects is set.
    /// </summary>
    private const double LoudestMusic = -22;

    private static readonly PlayAudioData[] Tracks =
        [Sounds.HangarMusic, Sounds.MissileMusic, Sounds.DogfightMusic, Sounds.RingsMusic];

    public static TheoryData<AudioList> Ids => [.. AudioWiring.Clips.Select(pair => pair.audio)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_clip_is_clean_and_as_loud_as_the_others_of_its_kind(AudioList id)
    {
        using var run = new Sandbox();
        var samples = Decode(id);

        // The lower bound catches a clip that is almost silent, the upper one a peak too close to
        // full scale.
        Assert.InRange(samples.Peak(), 0.05f, 0.95f);
        if (Tracks.Any(track => track.audioClip == id))
        {
            Assert.True(samples.Length >= 60 * Listening.SamplesPerSecond);
            Assert.InRange(samples.Decibels(), LoudestMusic - 3, LoudestMusic);
            AssertSeamless(samples);
        }
        else if (id == AudioList.MAIN_AMBIENCE || id.ToString().Contains("ENGINE"))
        {
            Assert.InRange(samples.Decibels(), -29, -25);
            AssertSeamless(samples);
        }
        else
        {
            // An effect is judged by its loudest tenth of a second, as silence around a short
            // sound would pull down the level of the whole.
            var loudest = samples.Chunk(Listening.SamplesPerSecond / 10).Max(tenth => tenth.Decibels());
            Assert.InRange(loudest, LoudestMusic + 2, -10);
            // The first and last two samples must be close to zero, so that the sound doesn't
            // click as it starts or stops.
            Assert.InRange(Math.Max(samples[..2].Peak(), samples[^2..].Peak()), 0, 0.03f);
        }
    }

    [Fact]
    public void Every_effect_stands_out_over_the_music_at_the_volumes_they_are_played_at()
    {
        using var run = new Sandbox();
        // The loudest track as played is the one to beat, by at least 3 dB.
        var music = Tracks.Max(track => Decode(track.audioClip).Decibels() + Gain(track));
        var buried = Effects().Where(effect =>
            Decode(effect.audioClip).Chunk(Listening.SamplesPerSecond / 10).Max(tenth => tenth.Decibels()) + Gain(effect)
            < music + 3);

        Assert.Empty(buried.Select(effect => effect.audioClip).Distinct());
    }

    [Fact]
    public void No_two_ids_share_a_sound()
    {
        using var run = new Sandbox();
        // Arrays compare by reference, so the bytes are turned into text, which compares by
        // content.
        var files = AudioWiring.Clips.Select(pair => System.Convert.ToHexString(File.ReadAllBytes(PathOf(pair.audio))));

        Assert.Equal(AudioWiring.Clips.Length, files.Distinct().Count());
    }

    // The step from the last frame to the first must not stand out among the steps of the 10 ms around it.
    private static void AssertSeamless(float[] loop)
    {
        const int Around = Listening.SamplesPerSecond / 200;
        float[] seam = [.. loop[^2..], .. loop[..2]];
        var usual = Math.Max(loop[^Around..].LargestStep(), loop[..Around].LargestStep());

        // With a largest step of 0.02 nearby, the seam may step by up to 0.03.
        Assert.InRange(seam.LargestStep(), 0, 1.5 * usual);
    }

    // Every record of an effect, from the quietest that a random volume can give.
    private static IEnumerable<PlayAudioData> Effects() =>
        typeof(Sounds).GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as PlayAudioData[] ?? [(PlayAudioData)value!])
            .Where(record => record.audioType == AudioType.SFX);

    /// <summary>
    /// A volume of 1 gives 0 dB and 0.5 about -6. A volume of 0 gives minus infinity, so such an
    /// effect counts as buried.
    /// </summary>
    private static double Gain(PlayAudioData record) =>
        20 * Math.Log10(record.useRandomVolume ? record.randomVolume.X : record.volume);

    private static string PathOf(AudioList id) =>
        Assets.Catalogue.PathOf(AudioWiring.Clips.First(pair => pair.audio == id).clip)!;

    private static float[] Decode(AudioList id)
    {
        // Clipping is off so that a peak above full scale shows in the samples.
        using var reader = new VorbisReader(PathOf(id)) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        // A short read would leave zeros at the end and falsify the levels.
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return samples;
    }
}
