/*
 * Composes a slow loop of 48 bars in which the tune passes from one instrument to the next. The
 * first eight bars have no tune; then electric piano, flute, plucked string and bell take over at
 * bars 8, 24, 32 and 40. Chords come from the section lists by bar number, so a chord added or
 * dropped would shift the harmony under the tunes that follow, which are placed by fixed bars.
 */
using static Tarnwing.Forge.Sounds.Instruments;

namespace Tarnwing.Forge.Sounds;

/// <summary>The night shift: slow, swung and in D major, with room to breathe, since it plays all day.</summary>
internal static class HangarTrack
{
    private const string CallChords = "Dmaj9 F#m7 Gmaj9 A9sus Bm9 F#m7 Em9 A9sus";
    private const string AnswerChords = "Dmaj9 F#m7 Gmaj9 A9sus Bm9 Em9 A9sus Dmaj9";
    private const string BridgeChords = "Gmaj9 A6 F#m7 Bm9 Em9 F#m7 Gmaj9 A9sus";
    private const string RestChords = "Bm9 Gmaj9 Dmaj9 A6 Bm9 Gmaj9 Em9 A9sus";

    private const string Call = """
        -:2 F#4 A4 E5:3 D5   | C#5:3 A4:5           | -:2 G4 B4 F#5:3 E5   | E5:3 D5 B4:4 |
        -:2 B4 D5 F#5:2 A5:2 | E5:3 C#5 A4:3 F#4    | G4:2 B4:2 F#5:2 D5:2 | E5:6 -:2     |
        """;

    private const string Answer = """
        -:2 F#4 A4 E5:3 F#5    | A5:3 E5:5          | -:2 B4 D5 B5:3 A5    | A5:2 G5 E5:5 |
        -:2 F#5 E5 D5:2 C#5 D5 | B4:3 G4 B4:2 D5:2  | E5:3 D5 B4:2 A4:2    | D5:6 -:2     |
        """;

    private const string Bridge = """
        B5:4 A5:2 F#5:2  | E5:3 F#5 C#5:4      | A5:4 F#5:2 E5:2      | C#5:3 D5 B4:4 |
        - E5 F#5 G5 B5:4 | A5:3 F#5 E5:2 C#5:2 | D5:2 F#5:2 A5:2 B5:2 | A5:6 -:2      |
        """;

    private const string Stars = """
        -:4 F#5:2 D5:2 | B5:8 | -:4 A5:2 E5:2 | F#5:8 | -:4 F#5:2 A5:2 | D6:4 B5:4 | -:4 G5:2 F#5:2 | E5:8 |
        """;

    public static Tape Compose()
    {
        // Song.TimeOf delays an odd eighth by the full swing and the sixteenths beside it by half.
        // At 76 beats a minute an eighth lasts about 0.395 seconds, so the delay is 0.16 × 0.395,
        // about 0.063 seconds.
        var song = new Song(76, CallChords, CallChords, AnswerChords, BridgeChords, AnswerChords, RestChords)
        {
            Swing = 0.16,
            ReverbSeconds = 2.8,
        };
        song.Add(ElectricPiano, 0, reverb: 0.5, echo: 0.18).Tune(8, Call).Tune(16, Answer);
        song.Add(Flute, -2, reverb: 0.6, pan: 0.1).Tune(24, Bridge);
        song.Add(PluckedString, -1, reverb: 0.5, echo: 0.22).Tune(32, Answer);
        song.Add(Bell, -5, reverb: 0.9, echo: 0.3).Tune(40, Stars);
        // Ninth chords are voiced without their root: Dmaj9 above F#3 becomes F#3, A3, C#4 and E4.
        song.Add(ElectricPiano, -4, reverb: 0.4)
            .Pattern(..24, "F#3", "x-----o-------..x---------o---..")
            .Pattern(24.., "F#3", "x-------------..");
        // The chords here have four notes each, so 5 is the lowest one an octave up. The first
        // pattern is 32 steps long and so spans two bars.
        song.Add(PluckedString, -8, reverb: 0.5, pan: -0.35)
            .Pattern(..8, "A3", "..1-3-4-..5-3-....2-4-5---..3-..")
            .Pattern(16..32, "D3", "1-3-4-5-..4-3-2-");
        song.Add(Pad, -10, reverb: 0.7).Pattern(..8, "A3", "o---------------").Pattern(16.., "A3", "x---------------");
        // Covers all the bars, since the ninth chords have no other player to sound their root on
        // purpose.
        song.Add(RoundBass, -4)
            .Pattern(..8, "A1", "R-------------..")
            .Pattern(8..40, "A1", "R-----R-..F---..R---------F-O-..")
            .Pattern(40.., "A1", "R-------------..");
        song.Add(Drums.SoftKick, -9).Beat(8..40, "x.........o.....x.....o...o.....");
        song.Add(Drums.Rim, -16, reverb: 0.6, pan: 0.15).Beat(8..40, "....x.......x...");
        song.Add(Drums.Shaker, -22, reverb: 0.2, pan: 0.4).Beat(4..44, "o.x.o.x.o.x.o.xo");
        return song.Mix();
    }
}
