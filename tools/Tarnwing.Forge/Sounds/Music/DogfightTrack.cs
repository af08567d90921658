/*
 * Composes a 48-bar loop, returned as one Tape. Song joins six lists of eight chords, one chord to
 * a bar, so the sections start at bars 0, 8, 16, 24, 32 and 40. Each Add gives a Player its own
 * tape, and Tune, Pattern, Beat and Accent record on it at once, so Mix has to come last. Song
 * seeds a Player by the number added so far, so moving an Add line changes the small random shifts
 * in timing and loudness.
 */
using static Tarnwing.Forge.Sounds.Instruments;

namespace Tarnwing.Forge.Sounds;

/// <summary>The scramble: a brass call in E Dorian over a galloping bass.</summary>
internal static class DogfightTrack
{
    private const string CallChords = "Em Em D A Em G D Bm";
    private const string AnswerChords = "Em Em D A G A Bm Em";
    private const string ChorusChords = "G D A Em G D A Bsus";

    /// <summary>
    /// Four full bars, closed by a bar line and a space, so that the phrase joined on starts as a
    /// new word in a new bar.
    /// </summary>
    private const string Fanfare = "E4:2 B4:3 A4 B4 D5 | E5:4 B4:2 G4:2 | A4:2 D5:3 A4 F#4 A4 | C#5:3 B4 A4:4 | ";
    private const string Call = Fanfare + "E4:2 B4:3 A4 B4 D5 | G5:3 F#5 E5:2 D5:2 | F#5:3 E5 D5:2 A4:2 | B4:6 -:2";
    private const string Answer = Fanfare + "B4:2 D5:2 G5:3 F#5 | E5:2 C#5:2 A5:3 G5 | F#5:2 D5:2 B4:2 D5:2 | E5:6";

    private const string Chorus = """
        D5:3 G5:3 B5:2 | A5:4 F#5:2 D5:2 | E5:3 A5:3 E5:2  | G5:2 F#5:2 E5:4 |
        D5:3 G5:3 B5:2 | D6:4 A5:2 F#5:2 | A5:3 B5:3 C#6:2 | B5:6 -:2        |
        """;

    public static Tape Compose()
    {
        var song = new Song(150, CallChords, CallChords, AnswerChords, ChorusChords, AnswerChords, ChorusChords)
        {
            ReverbSeconds = 1.7,
        };
        song.Add(Brass, 0, reverb: 0.45).Tune(8, Call).Tune(16, Answer).Tune(24, Chorus).Tune(40, Chorus);
        song.Add(Brass, -6, reverb: 0.45, pan: -0.3).Tune(16, Answer, octave: -1).Tune(40, Chorus, octave: -1);
        song.Add(Flute, -2, reverb: 0.5, echo: 0.2).Tune(32, Answer, octave: 1);
        song.Add(Brass, -7, reverb: 0.4)
            .Pattern(..8, "G3", "x-....x-....x-..x-....x-..x-x-..")
            .Pattern(24..32, "G3", "x----.x----.x--.")
            .Pattern(40.., "G3", "x----.x----.x--.");
        // A digit past the chord's last note wraps round an octave higher: Em above B3 gives B3,
        // E4 and G4, so 4 is B4.
        song.Add(PluckedString, -7, reverb: 0.3, pan: 0.4).Pattern(.., "B3", "1-3-2-3-4-3-2-3-");
        song.Add(Pad, -9, reverb: 0.6).Pattern(8.., "G3", "x---------------");
        song.Add(SynthBass, -2)
            .Pattern(..32, "A1", "R-RRR-RRR-RRO-F-")
            .Pattern(32..40, "A1", "R-----R-----F---")
            .Pattern(40.., "A1", "R-RRR-RRR-RRO-F-");
        song.Add(Drums.Kick, -4).Beat(..32, "x.....x.x.......").Beat(32..40, "x.......").Beat(40.., "x.....x.x.o.....");
        song.Add(Drums.Snare, -8, reverb: 0.4)
            .Beat(..32, "....x..o....x.oo").Beat(32..40, "o.ooo.o.o.ooo.x.").Beat(40.., "....x..o....x.oo");
        // Fills steps 8 to 11 of each section's last bar, and the lower tom answers in steps 12 to
        // 15.
        song.Add(Drums.Tom(147), -9, reverb: 0.4, pan: -0.3).Accent("........xoxo", 7, 15, 23, 31, 39, 47);
        song.Add(Drums.Tom(98), -8, reverb: 0.4, pan: 0.3).Accent("............xoxx", 7, 15, 23, 31, 39, 47);
        song.Add(Drums.Hat, -18, pan: -0.35).Beat(8..32, "x.o.").Beat(40.., "x.oo");
        song.Add(Drums.Cymbal, -18, reverb: 0.3, pan: 0.3).Accent("x", 0, 8, 16, 24, 28, 32, 40, 44);
        return song.Mix();
    }
}
