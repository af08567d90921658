using System.Globalization;

namespace Tarnwing.Forge.Sounds;

/// <summary>Reads note names, chord symbols and tunes. A key is a semitone number, with middle C at 60.</summary>
internal static class Notation
{
    public const int EighthsPerBar = 8;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],

        // Ninth chords leave their root to the bass.
        ["m9"] = [3, 7, 10, 14],
        ["maj9"] = [4, 7, 11, 14],
        ["9sus"] = [5, 7, 10, 14],
    };

    public static double Hz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static double Hz(string note) => Hz(Key(note));

    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>A chord's root, in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Root(string chord, int lowest) => Above(lowest, Semitone(chord));

    /// <summary>A chord's notes folded into one octave, so that each chord lies close to the last.</summary>
    public static int[] Voicing(string chord, int lowest) =>
        [.. Qualities[chord[1..].TrimStart('#')].Select(step => Above(lowest, Semitone(chord) + step)).Order()];

    /// <summary>Reads "D5:3 F#5 -:4 | …": notes and rests, with their lengths in eighths (one if left out).</summary>
    public static IEnumerable<(int Key, double Start, double Length)> Tune(string tune)
    {
        var start = 0.0;
        foreach (var word in tune.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (start % EighthsPerBar != 0)
                    throw new FormatException($"A bar line falls after {start} eighths in: {tune}");
                continue;
            }

            var halves = word.Split(':');
            var length = halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
            if (halves[0] != "-")
                yield return (Key(halves[0]), start, length);
            start += length;
        }
    }

    private static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
