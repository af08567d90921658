/*
 * Builds the menu sounds and jingles. All maps each name to a function that makes its tape when
 * called. Run plays a written tune on an instrument and Chord sounds written notes together, while
 * Blip, Coin, Swish, Ratchet and Rivet are small noises to mix in. Near or Far puts the finished
 * mix in a short or a long room.
 */
using static Tarnwing.Forge.Sounds.Instruments;
using static Tarnwing.Forge.Sounds.Notation;
using static Tarnwing.Forge.Sounds.Waves;

namespace Tarnwing.Forge.Sounds;

/// <summary>Clicks, chimes and jingles, all in D major so that they fall in with the music and each other.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// In a tune a plain note lasts one step, ":3" makes it three, and "-" is a rest that delays
    /// what follows. Sounds added with After are timed to the tune by hand, so they must change
    /// with it: in the winning jingle 1 + 1 + 1 + 3 + 2 + 1 = 9 steps of 0.11 put the cymbal at
    /// 0.99, on the last note, and the failing chord comes at 3 × 0.22 = 0.66.
    /// </summary>
    public static Dictionary<string, Func<Tape>> All { get; } = new()
    {
        ["button_click"] = () => Near(Blip("A5")),
        ["button_close"] = () => Near(Blip("A4") * 0.7 + Blip("D4").After(0.045)),
        ["change_tab_menu"] = () => Near(Blip("D5") + Swish(0.12, 900, 2400) * 0.35),
        ["change_tab_part_upgrade"] = () => Near(Blip("E5") * 0.6 + Blip("F#5").After(0.035)),
        ["change_multiplier"] = () => Near(Ratchet(2) * 0.5 + Blip("B5").After(0.03)),
        ["settings_open"] = () => Near(Ratchet(3) * 0.5 + Run(Marimba, 0.06, "- A4 D5")),
        ["popup_open"] = () => Near(Swish(0.2, 500, 2200) * 0.5 + Run(Marimba, 0.055, "D5 A5")),
        ["popup_close"] = () => Near(Swish(0.18, 1800, 400) * 0.5 + Run(Marimba, 0.055, "F#5 D5")),
        ["currency_generator_a"] = () => Near(Coin("A5", "D6")),
        ["currency_generator_b"] = () => Near(Coin("B5", "E6")),
        ["currency_generator_c"] = () => Near(Coin("D6", "F#6")),
        ["buy_part_or_upgrade"] = () => Near(Rivet() + Run(Marimba, 0.05, "- D5 A5") * 0.8),
        ["buy_max_upgrade"] = () => Far(Rivet() + Run(Bell, 0.06, "D5 F#5 A5 D6:6") * 0.7 + Chord("D3 A3 F#4", 0.5)),
        ["collect_daily_reward"] = () => Far(Run(Bell, 0.075, "A4 D5 E5 F#5 A5 D6:6") + Chord("D4 F#4 A4", 0.6)),
        ["iap_buy"] = () => Far(Ratchet(2) + Run(Bell, 0.07, "- A5 F#6:5") + Coin("D6", "A6").After(0.24) * 0.5),
        ["spin_open"] = () => Far(Run(PluckedString, 0.04, "D4 F#4 A4 B4 D5 E5 F#5 A5:4")),
        ["spin_roll"] = () => Near(Swish(0.6, 300, 1800) + Run(Marimba, 0.045, "D4 A4 D5 E5 A5") * 0.35),
        ["spin_tick"] = () => Near(Sine(0.045, Hz("D6")).Struck() + Noise(0.02).BandPass(1900, 2).Struck()),
        ["spin_result"] = () => Far(Run(Bell, 0.085, "A5 A5 F#5 D6:7") + Chord("D4 A4 F#5", 0.6).After(0.255)),
        ["minigame_3d_ring_pass"] = () => Far(Swish(0.35, 700, 3000) * 0.7 + Run(Bell, 0.05, "A5 D6 E6:4")),
        ["minigame_win_level"] = () => Far(
            Run(Brass, 0.11, "A4 A4 A4 D5:3 E5:2 F#5 A5:8") + Run(Brass, 0.11, "F#4 F#4 F#4 A4:3 C#5:2 D5 F#5:8") * 0.6
            + Run(Brass, 0.11, "D3:3 F#3:3 A3:3 D4:8") * 0.6 + (Drums.Cymbal * 0.3 + Drums.Tom(73)).After(0.99)),
        ["minigame_failed"] = () => Far(
            Run(ElectricPiano, 0.22, "F#5 D5 C#5 B4:5") + Chord("B2 F#3 D4", 1.1).After(0.66) * 1.5),
    };

    private static Tape Near(Signal sound) => sound.InRoom(0.3, 0.18);

    private static Tape Far(Signal sound) => sound.InRoom(1.2, 0.35);

    /// <summary>
    /// Start and Length count in steps, so step sets the tempo in seconds: "D5 A5" at 0.055 starts
    /// A5 at 0.055. A tune without notes throws, as Aggregate has nothing to begin with.
    /// </summary>
    private static Signal Run(Instrument instrument, double step, string tune) =>
        Tune(tune).Select(note => instrument(Hz(note.Key), note.Length * step).After(note.Start * step))
            .Aggregate((run, note) => run + note);

    /// <summary>
    /// Ignores each note's start and length, so the notes sound together for held seconds. The 0.16
    /// leaves room for their sum.
    /// </summary>
    private static Signal Chord(string notes, double held) =>
        Tune(notes).Select(note => ElectricPiano(Hz(note.Key), held) * 0.16).Aggregate((chord, note) => chord + note);

    /// <summary>
    /// Slides up from 0.8 of the pitch, 704 to 880 Hz for A5, over a quieter octave below and a
    /// tick of noise.
    /// </summary>
    private static Signal Blip(string note) =>
        Sine(0.11, Glide(Hz(note) * 0.8, Hz(note), 0.012)).Struck(0.002) + Sine(0.05, Hz(note) / 2).Struck() * 0.4
        + Noise(0.008).BandPass(2600).Struck() * 0.2;

    /// <summary>
    /// The second note starts at 0.04, while the first still has 0.06 to run. Its overtone at 2.76
    /// times the pitch is off the harmonic series, like a small bell's, and is delayed along with
    /// it.
    /// </summary>
    private static Signal Coin(string first, string second) =>
        Sine(0.1, Hz(first)).Struck(0.002) * 0.6
        + (Sine(0.26, Hz(second)).Struck(0.002) + Sine(0.1, Hz(second) * 2.76).Struck() * 0.12).After(0.04);

    /// <summary>
    /// The glide takes half as long again as the sound, so the band never gets to toHz. The fades
    /// share out the whole length: 0.2 seconds rise for 0.08 and fall for 0.12.
    /// </summary>
    private static Signal Swish(double seconds, double fromHz, double toHz) =>
        Noise(seconds).BandPass(Glide(fromHz, toHz, seconds * 1.5), 2).LowPass(4000).Fade(seconds * 0.4, seconds * 0.6);

    /// <summary>
    /// Clicks of 0.02 seconds come every 0.028, each 300 Hz higher and with its own noise. It needs
    /// at least one tooth, or Aggregate throws.
    /// </summary>
    private static Signal Ratchet(int teeth) =>
        Enumerable.Range(0, teeth)
            .Select(tooth => (Noise(0.02, tooth).BandPass(1500 + 300 * tooth, 4).Struck() * 3).After(tooth * 0.028))
            .Aggregate((ratchet, tooth) => ratchet + tooth);

    /// <summary>
    /// A low knock that drops from 290 Hz to D3, about 147, under a brief metallic ping.
    /// </summary>
    private static Signal Rivet() =>
        Sine(0.12, Glide(290, Hz("D3"), 0.04)).Struck() + Fm(0.07, Hz("A5"), 1.41, Glide(2, 0, 0.05)).Struck() * 0.3;
}
