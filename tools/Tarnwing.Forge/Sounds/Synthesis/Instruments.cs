/*
 * Renders single notes in the shape of the Instrument delegate, so that Song.Add can take any of
 * these methods by name. Player turns a key into hertz and eighths into seconds, calls the
 * instrument once for each pair of key and length, and reuses the result. Most notes are rendered
 * longer than held, which gives them room to ring or fade after release.
 */
using static Tarnwing.Forge.Sounds.Waves;

namespace Tarnwing.Forge.Sounds;

/// <summary>Plays one note that is held for <paramref name="held"/> seconds and may ring on after.</summary>
internal delegate Signal Instrument(double hz, double held);

/// <summary>The pitched instruments of the music and of the interface's chimes.</summary>
internal static class Instruments
{
    /// <summary>
    /// The second voice is 0.2 % sharp, so the two beat slowly against each other: 0.88 times a
    /// second at 440 Hz.
    /// </summary>
    public static Signal ElectricPiano(double hz, double held)
    {
        var seconds = held + 0.35;
        var body = Fm(seconds, hz, 1, Glide(1.7, 0.45, 1.1)) + Fm(seconds, hz * 1.002, 1, Glide(0.8, 0.2, 2)) * 0.4;
        var tine = Sine(0.2, hz * 7).Struck() * 0.07;
        return (body.Shape(time => Math.Exp(-time / 1.5)) + tine).Fade(0.004, 0.35);
    }

    /// <summary>A burst of noise that runs round a loop one period long, and mellows on each lap.</summary>
    public static Signal PluckedString(double hz, double held)
    {
        // Averaging neighbouring samples in the loop delays each lap by half a sample, which is
        // taken off here to keep the pitch true. A period of 100.3 samples gives 99.8: whole is 99
        // and fraction 0.8.
        var period = Signal.Rate / hz - 0.5;
        var whole = (int)period;
        var fraction = (float)(period - whole);
        var pick = Noise(1 / hz, (int)hz).LowPass(hz * 3).Fade(0.1 / hz, 0.1 / hz) * 0.7 + Sine(1 / hz, hz) * 0.5;
        var wave = (pick + Signal.Silence(held + 0.9)).Samples;
        // There are hz laps a second, so this loss alone shrinks any pitch by a factor of e in 0.8
        // seconds.
        var sustain = (float)Math.Exp(-1 / (hz * 0.8));
        // Starts where the furthest read, i - whole - 2, is index 0, and runs upwards because each
        // lap reads what the last one wrote.
        for (var i = whole + 2; i < wave.Length; i++)
        {
            var lap = (1 - fraction) * wave[i - whole] + wave[i - whole - 1] + fraction * wave[i - whole - 2];
            wave[i] += lap / 2 * sustain;
        }
        return new Signal(wave).HighPass(hz / 2).LowPass(4200).Fade(0.002, 0.8);
    }

    public static Signal Pad(double hz, double held)
    {
        var seconds = held + 0.9;
        var voices = Saw(seconds, hz * 0.9962) + Saw(seconds, hz) + Saw(seconds, hz * 1.0043);
        return voices.LowPass(time => 1000 + 300 * Cycle(time * 0.17)).Fade(0.6, 1.1);
    }

    public static Signal Flute(double hz, double held)
    {
        var seconds = held + 0.1;
        // The overtones multiply this same curve, so they follow the vibrato in step.
        var pitch = Vibrato(hz, 0.005);
        var tone = Sine(seconds, pitch) + Sine(seconds, time => pitch(time) * 2) * 0.25
            + Sine(seconds, time => pitch(time) * 3) * 0.09;
        var breath = Noise(seconds).BandPass(hz * 2, 2).Shape(Glide(0.5, 0.1, 0.15));
        return (tone + breath).Shape(Glide(1, 0.7, 1.5)).Fade(0.045, 0.16);
    }

    public static Signal Brass(double hz, double held)
    {
        var seconds = held + 0.06;
        var voices = Saw(seconds, Vibrato(hz, 0.004)) + Saw(seconds, Glide(hz * 0.985, hz * 1.003, 0.06)) * 0.6;
        // The cut-off starts at hz, opens to about hz + 2100 after 0.1 seconds and settles towards
        // hz + 1430.
        return voices.LowPass(time => hz + 2600 * (1 - Math.Exp(-time * 30)) * (0.55 + 0.45 * Math.Exp(-time * 4)))
            .Fade(0.015, 0.1);
    }

    public static Signal SynthLead(double hz, double held)
    {
        var seconds = held + 0.08;
        var tone = Fm(seconds, hz, 2, Glide(1.5, 0.8, 0.4)) + Saw(seconds, Vibrato(hz * 1.002, 0.005)) * 0.5;
        return tone.LowPass(Glide(4200, 2200, 0.5)).Shape(Glide(1, 0.6, 0.7)).Fade(0.006, 0.12);
    }

    public static Signal SynthPluck(double hz, double held) =>
        (Saw(held + 0.25, hz * 0.998) + Saw(held + 0.25, hz * 1.002)).LowPass(Glide(4000, hz, 0.16), 1.3).Struck(0.002);

    public static Signal RoundBass(double hz, double held) =>
        (Fm(held + 0.05, hz, 1, Glide(1.3, 0.5, 0.3)) + Sine(held + 0.05, hz) * 0.6)
        .Shape(time => Math.Exp(-time / 1.4)).HighPass(30).Fade(0.008, 0.09);

    /// <summary>
    /// Rendered for just the held time, so quick repeated notes do not pile up in the bass.
    /// </summary>
    public static Signal SynthBass(double hz, double held) =>
        (Saw(held, hz).LowPass(Glide(1500, 320, 0.14), 1.2) - Sine(held, hz) * 0.5)
        .Drive(1.2).HighPass(30).Fade(0.004, 0.03);

    public static Signal Marimba(double hz, double held) =>
        Sine(held + 0.25, hz).Struck(0.002) + Sine(0.09, hz * 4).Struck() * 0.2 + Sine(0.15, hz * 2).Struck() * 0.08;

    /// <summary>
    /// The partials at 2.003 and 5.4 are not whole multiples of hz, which keeps them from blending
    /// fully into the note.
    /// </summary>
    public static Signal Bell(double hz, double held) =>
        Sine(held + 0.7, hz).Struck(0.002) + Sine(held + 0.35, hz * 2.003).Struck() * 0.28
        + Sine(0.25, hz * 3).Struck() * 0.1 + Sine(0.08, hz * 5.4).Struck() * 0.05;
}
