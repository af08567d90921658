/*
 * Composes a 48-bar loop of three verses, a chorus, a verse and a chorus. The lead carries the
 * tune except in bars 32 to 39, where it rests, the bell takes over and the drums thin out before
 * the last chorus. Player writes the notes as they are asked for, and Mix then balances and joins
 * the tapes.
 */
using static Tarnwing.Forge.Sounds.Instruments;

namespace Tarnwing.Forge.Sounds;

/// <summary>The chase: running sixteenths in B minor under a tune that keeps slipping off the beat.</summary>
internal static class MissileTrack
{
    private const string VerseChords = "Bm Bm Gmaj7 Gmaj7 Em7 Em7 F#m7 A";
    private const string ChorusChords = "G A Bm D G A F#sus F#";

    private const string Opening = """
        B4:3 D5:3 F#5:2 | E5:3 D5:3 C#5:2 | D5:3 B4:5 | -:4 G4 A4 B4 D5 | E5:3 G5:3 B5:2 |
        """;

    /// <summary>
    /// Opening has five bars and each ending three, to fill an eight-bar section. The space before
    /// A5 matters: "|A5:3" would be read as one word, skip the bar check and sound as key -1 + 72 =
    /// 71, which is B4.
    /// </summary>
    private const string Falling = Opening + " A5:3 G5:3 F#5:2 | F#5:3 E5:3 C#5:2 | E5:6 -:2 |";
    private const string Climbing = Opening + " A5:3 B5:3 D6:2 | C#6:3 A5:3 F#5:2 | A5:6 -:2 |";

    private const string Chorus = """
        B5:4 A5:2 G5:2 | A5:3 E5:5       | F#5:2 E5 D5 E5:2 F#5:2 | A5:6 F#5 A5 |
        B5:4 D6:2 B5:2 | C#6:3 A5:3 E5:2 | B5:4 F#5:4             | A#5:6 -:2   |
        """;

    public static Tape Compose()
    {
        var song = new Song(132, VerseChords, VerseChords, VerseChords, ChorusChords, VerseChords, ChorusChords);
        song.Add(SynthLead, 0, reverb: 0.4, echo: 0.25)
            .Tune(8, Falling).Tune(16, Climbing).Tune(24, Chorus, octave: -1).Tune(40, Chorus);
        song.Add(Bell, -4, reverb: 0.7, echo: 0.35).Tune(24, Chorus).Tune(32, Falling);
        // In a triad 4 is the lowest note an octave up, but in a seventh chord it is the fourth
        // note: F#4 for Bm, D4 for Gmaj7.
        song.Add(SynthPluck, -5, reverb: 0.3, pan: -0.2, echo: 0.3).Pattern(.., "F#3", "1341341314314324");
        song.Add(Pad, -7, reverb: 0.6).Pattern(..16, "A3", "o---------------").Pattern(16.., "A3", "x---------------");
        song.Add(SynthBass, -2)
            .Pattern(..32, "G1", "R-R-O-R-R-O-R-O-")
            .Pattern(32..40, "G1", "R-----R-----R---")
            .Pattern(40.., "G1", "R-ORR-ORR-ORR-OF");
        song.Add(Drums.Kick, -4).Beat(..32, "x...").Beat(36..40, "x.......").Beat(40.., "x...");
        // Accents are added to whatever Beat plays in the same bar. Bar 39 has no snare beat, so
        // its fill stands alone.
        song.Add(Drums.Snare, -8, reverb: 0.4).Beat(4..32, "....x...").Beat(40.., "....x...")
            .Accent("..........o..oox", 7, 15, 23, 47).Accent("o.o.o.o.ooooxxxx", 39);
        song.Add(Drums.Hat, -17, pan: 0.35).Beat(..16, "..x.").Beat(16.., "o.xo");
        song.Add(Drums.Cymbal, -19, reverb: 0.3, pan: -0.3).Accent("x", 0, 8, 16, 24, 32, 40);
        return song.Mix();
    }
}
