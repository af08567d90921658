/*
 * Builds each drum from sines, filtered noise or both. A property makes its Signal anew when read;
 * Song.Add wraps that Signal as an instrument that ignores pitch and length.
 */
using static Tarnwing.Forge.Sounds.Waves;

namespace Tarnwing.Forge.Sounds;

/// <summary>The percussion.</summary>
internal static class Drums
{
    public static Signal SoftKick => Sine(0.3, Glide(115, 52, 0.06)).Struck(0.003);

    /// <summary>
    /// Drive shapes the sine alone, since the noise click is added after it.
    /// </summary>
    public static Signal Kick =>
        Sine(0.3, Glide(190, 50, 0.05)).Struck().Drive(1.6) + Noise(0.015).BandPass(2500).Struck() * 0.3;

    public static Signal Snare =>
        Sine(0.14, Glide(260, 185, 0.03)).Struck() * 0.7 + Noise(0.24, 2).BandPass(2800, 0.5).LowPass(8000).Struck();

    public static Signal Rim => Sine(0.05, 440).Struck() + Noise(0.05, 3).BandPass(1700, 3).Struck() * 2;

    public static Signal Hat => Noise(0.07, 4).HighPass(6500).LowPass(11_000).Struck();

    public static Signal Shaker => Noise(0.11, 5).BandPass(5500, 1.4).LowPass(9000).Struck(0.018);

    public static Signal Cymbal => Noise(2.4, 6).HighPass(3500).LowPass(Glide(11_000, 5000, 2)).Struck(0.004);

    /// <summary>
    /// The pitch drops by a fifth to hz: Tom(98) starts at 147.
    /// </summary>
    public static Signal Tom(double hz) =>
        Sine(0.35, Glide(hz * 1.5, hz, 0.07)).Struck() + Noise(0.04, 7).BandPass(900).Struck() * 0.6;
}
