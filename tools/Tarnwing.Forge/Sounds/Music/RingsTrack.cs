/*
 * Composes a 36-bar loop: a four-bar introduction, then four sections of eight bars. The
 * introduction puts the section starts at bars 4, 12, 20 and 28, and the tunes, drum entries and
 * crashes below are placed to match. Changing its length means moving all of those bar numbers
 * too.
 */
using static Tarnwing.Forge.Sounds.Instruments;

namespace Tarnwing.Forge.Sounds;

/// <summary>Open water: a flute that soars over a harp, in D major.</summary>
internal static class RingsTrack
{
    private const string IntroChords = "D Gmaj7 D Asus";
    private const string CallChords = "D A Bm7 Gmaj7 D F#m7 Gmaj7 Asus";
    private const string AnswerChords = "D A Bm7 Gmaj7 Em7 Gmaj7 Asus D";
    private const string BridgeChords = "Gmaj7 A F#m7 Bm7 Em7 A Cmaj7 Asus";

    private const string TakeOff = "A4:2 D5 E5 F#5:4 | E5:3 A5:3 E5:2 | F#5:3 E5 D5:2 B4:2 | D5:6 -:2 | ";
    private const string Call = TakeOff + "A4:2 D5 E5 F#5:2 A5:2 | C#6:3 A5:3 F#5:2 | B5:3 A5 G5:2 F#5:2 | E5:6";
    private const string Answer = TakeOff + "G5:3 F#5 E5:2 B5:2 | B5:3 A5 G5:2 D5:2 | E5:3 D5 E5:2 A5:2 | F#5:6";

    private const string Bridge = """
        - B4 D5 G5 B5:4   | C#6:2 B5:2 A5:4 | - A4 C#5 F#5 A5:4 | B5:2 A5:2 F#5:4 |
        G5:3 A5 B5:2 D6:2 | C#6:3 B5 A5:4   | G5:3 E5 B5:2 G5:2 | A5:6 -:2        |
        """;

    public static Tape Compose()
    {
        // An eighth lasts 30 / 108 seconds, so 36 bars of eight make a loop of 80 seconds.
        var song = new Song(108, IntroChords, CallChords, AnswerChords, BridgeChords, AnswerChords)
        {
            ReverbSeconds = 2.6,
        };
        song.Add(Flute, 0, reverb: 0.6, echo: 0.2).Tune(4, Call).Tune(12, Answer).Tune(28, Answer);
        song.Add(ElectricPiano, 0, reverb: 0.5, echo: 0.25).Tune(20, Bridge);
        // Doubles the piano at the same pitch in the bridge, then the flute an octave higher in
        // the last answer.
        song.Add(Bell, -9, reverb: 0.8, pan: 0.3).Tune(20, Bridge).Tune(28, Answer, octave: 1);
        // The lone 4 is one sixteenth long, which pushes the notes after it off the eighths. For D
        // above F#3 the chord is F#3, A3 and D4, so 4 gives F#4 and 5 gives A4.
        song.Add(PluckedString, -3, reverb: 0.5, pan: -0.3).Pattern(.., "F#3", "1-2-3-45-4-3-2-3");
        song.Add(Marimba, -10, reverb: 0.3, pan: 0.45).Pattern(12.., "A3", "x..o..x...o.x...");
        song.Add(Pad, -6, reverb: 0.7).Pattern(.., "A3", "x---------------");
        song.Add(RoundBass, -2).Pattern(.., "A1", "R-----R-----F-O-");
        song.Add(Drums.SoftKick, -6).Beat(4.., "x.....o.x.......");
        song.Add(Drums.Rim, -13, reverb: 0.5, pan: -0.1).Beat(4..20, "....x.......x..o");
        // The fills fall in bars 19 and 27, each leading into a new section; bar 19 comes before
        // the steady beat starts.
        song.Add(Drums.Snare, -13, reverb: 0.6).Beat(20.., "....x.......x...").Accent("..........o..ooo", 19, 27);
        song.Add(Drums.Shaker, -19, reverb: 0.2, pan: 0.4).Beat(.., "xoxo");
        song.Add(Drums.Cymbal, -22, reverb: 0.5, pan: -0.3).Accent("x", 4, 12, 20, 28);
        return song.Mix();
    }
}
