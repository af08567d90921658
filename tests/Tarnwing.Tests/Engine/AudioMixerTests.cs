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

    private AudioSource Play(string address, bool loop = false, float pitch = 1)
    {
        var clip = Assets.Acquire<AudioClip>(address);
        var source = run.Spawn(new AudioSource(group) { Clip = clip, Loop = loop, Pitch = pitch });
        source.Play();
        return source;
    }
}
