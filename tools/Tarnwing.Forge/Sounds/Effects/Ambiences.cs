/*
 * Builds the looping backgrounds. All maps each sound's name to a function that makes its tape
 * when called. Stereo runs a recipe twice with seeds 1 and 2, so the two sides differ in their
 * noise, and Piston, Slipstream and Jet are the layers the engines are made of. Hangar adds single
 * noises and their reverb to a steady bed of air.
 */
using static Tarnwing.Forge.Sounds.Waves;

namespace Tarnwing.Forge.Sounds;

/// <summary>The hangar and the engines. Every tone and wobble fits its loop a whole number of times.</summary>
internal static class Ambiences
{
    /// <summary>
    /// Tones must complete whole cycles in this time: 73.5 Hz makes 441, but in 5 seconds it would
    /// make 367.5.
    /// </summary>
    private const double EngineSeconds = 6;
    private const double HangarSeconds = 30;

    public static Dictionary<string, Func<Tape>> All { get; } = new()
    {
        ["main_ambience"] = Hangar,
        ["minigame_plane_engine"] = () => Stereo(seed => Piston(73.5) + Slipstream(seed, 700) * 1.1),
        ["minigame_plane_engine_2"] = () => Stereo(seed => Piston(55 + seed / 2.0) + Slipstream(seed, 500)),
        ["minigame_plane_engine_3"] = () => Stereo(Jet),
    };

    /// <summary>
    /// The seed can also set pitch: the second engine's 55 + seed / 2.0 gives 55.5 and 56 Hz, which
    /// drift apart by three whole cycles per loop.
    /// </summary>
    private static Tape Stereo(Func<int, Signal> side) => new(side(1), side(2));

    private static Curve Sway(double middle, double depth, double period) =>
        time => middle + depth * Cycle(time / period);

    private static Signal Piston(double hz)
    {
        // The extra 1 Hz makes the second saw beat against the first one's octave, and still fits:
        // 148 Hz makes 888 cycles.
        var firing = Saw(EngineSeconds, Sway(hz, 0.5, 3)) + Saw(EngineSeconds, hz * 2 + 1) * 0.25;
        return firing.Shape(Sway(0.5, 0.12, 2 / hz)).Looped(loop => loop.Drive(1.5).LowPass(Sway(520, 70, 6)));
    }

    private static Signal Slipstream(int seed, double hz) =>
        Noise(EngineSeconds, seed).Looped(loop => loop.BandPass(Sway(hz, hz / 6, 3), 0.6).LowPass(2500)) * 0.6;

    /// <summary>
    /// Adding 10 to the seed gives the rumble other noise than Slipstream uses.
    /// </summary>
    private static Signal Jet(int seed) =>
        Noise(EngineSeconds, seed + 10).Looped(loop => loop.LowPass(240).HighPass(40)) * 2.5 + Slipstream(seed, 1100)
        + Sine(EngineSeconds, Sway(1175, 5, 3)) * 0.012 + Sine(EngineSeconds, 147) * 0.04;

    private static Tape Hangar()
    {
        // The cast matters: the periods are 15 and 7.5 seconds, which fit the 30, while
        // whole-number division would give 7.
        var air = Stereo(seed =>
            Noise(HangarSeconds, seed).Looped(loop => loop.LowPass(Sway(330, 90, 15 / (double)seed)).HighPass(50))
            + Sine(HangarSeconds, 73.4) * 0.012 + Sine(HangarSeconds, 110).Shape(Sway(0.006, 0.003, 10)));

        // Somebody is working late at the far end.
        var tools = new Tape(HangarSeconds);
        foreach (var at in (double[])[3, 3.45, 3.9, 21.2, 21.7])
            tools.Record(Fm(0.25, 587, 1.41, Glide(1.6, 0.3, 0.1)).Struck(), at, gain: 0.07, pan: -0.6);
        // tooth / 7 is a whole-number division, so the clicks fall into two runs of seven,
        // starting at 11 and 11.785 seconds.
        for (var tooth = 0; tooth < 14; tooth++)
            tools.Record(Drums.Rim, 11 + tooth * 0.055 + tooth / 7 * 0.4, gain: 0.035, pan: 0.5);
        tools.Record(Crackle(1.8, 260, 1).BandPass(2400).Fade(0.3, 0.6), at: 16, gain: 0.04, pan: 0.2);
        tools.Record(Saw(1.3, Glide(110, 294, 0.5)).BandPass(800).Fade(0.3, 0.7), at: 26, gain: 0.04, pan: 0.7);
        // The tools have their own tape so that they alone feed the reverb, which is mixed in
        // louder than the tools themselves.
        return air + tools * 0.5 + Reverb.Around(tools, 3.2) * 2;
    }
}
