namespace Tarnwing.Forge.Sounds;

/// <summary>One musician of a song, who never plays two notes quite alike.</summary>
internal sealed class Player(Song song, Tape tape, Instrument instrument, int seed)
{
    private readonly Dictionary<(int Key, double Eighths), Signal> notes = [];
    private readonly Random random = new(seed);

    public double Pan { get; init; }

    /// <summary>The strength of a repeat that bounces from side to side, a dotted eighth apart.</summary>
    public double Echo { get; init; }

    public Player Tune(int bar, string tune, int octave = 0)
    {
        foreach (var (key, start, length) in Notation.Tune(tune))
            Play(key + 12 * octave, bar * Notation.EighthsPerBar + start, length, 1, Pan);
        return this;
    }

    /// <summary>
    /// Repeats a pattern of sixteenths over the chords of some bars. <c>x</c> is the whole chord and <c>o</c> the
    /// same, softly; a digit is one note of it, counted upwards; <c>R</c>, <c>F</c> and <c>O</c> are its root, fifth
    /// and octave; <c>-</c> holds and <c>.</c> rests.
    /// </summary>
    public Player Pattern(Range bars, string lowest, string pattern)
    {
        foreach (var (symbol, start, length) in Steps(bars, pattern))
        {
            var chord = song.Chords[(int)start / Notation.EighthsPerBar];
            var keys = Keys(symbol, chord, Notation.Key(lowest));
            for (var i = 0; i < keys.Length; i++)
            {
                // A chord is rolled a little and spread from left to right, as under a hand.
                var spread = keys.Length > 1 ? (double)i / (keys.Length - 1) - 0.5 : 0;
                Play(keys[i], start + i * 0.008 / song.Eighth, length, Strength(symbol), Pan + spread);
            }
        }
        return this;
    }

    /// <summary>Repeats a drum pattern of sixteenths: <c>x</c> is a stroke and <c>o</c> a soft one.</summary>
    public Player Beat(Range bars, string pattern)
    {
        foreach (var (symbol, start, _) in Steps(bars, pattern))
            Play(0, start, 1, Strength(symbol), Pan);
        return this;
    }

    /// <summary>Plays a drum pattern once in each of these bars: a fill, a crash.</summary>
    public Player Accent(string pattern, params int[] bars)
    {
        foreach (var bar in bars)
            Beat(bar..(bar + 1), pattern.PadRight(2 * Notation.EighthsPerBar, '.'));
        return this;
    }

    private static double Strength(char symbol) => symbol == 'o' ? 0.5 : 1;

    private static int[] Keys(char symbol, string chord, int lowest)
    {
        var voicing = Notation.Voicing(chord, lowest);
        var root = Notation.Root(chord, lowest);
        return symbol switch
        {
            'x' or 'o' => voicing,
            'R' => [root],
            'F' => [root + 7],
            'O' => [root + 12],
            _ => [voicing[(symbol - '1') % voicing.Length] + 12 * ((symbol - '1') / voicing.Length)],
        };
    }

    private IEnumerable<(char Symbol, double Start, double Length)> Steps(Range bars, string pattern)
    {
        var (first, count) = bars.GetOffsetAndLength(song.Chords.Length);
        for (var step = 0; step < count * 2 * Notation.EighthsPerBar; step++)
        {
            var rest = pattern[(step % pattern.Length)..];
            if (rest[0] is '.' or '-')
                continue;
            var sixteenths = rest.Length - rest[1..].TrimStart('-').Length;
            yield return (rest[0], first * Notation.EighthsPerBar + step / 2.0, sixteenths / 2.0);
        }
    }

    private void Play(int key, double start, double eighths, double strength, double pan)
    {
        if (!notes.TryGetValue((key, eighths), out var note))
            notes[(key, eighths)] = note = instrument(Notation.Hz(key), eighths * song.Eighth);

        var at = song.TimeOf(start) + random.NextDouble() * 0.005;
        var gain = strength * (start % 2 < 0.25 ? 1 : 0.85) * (0.85 + random.NextDouble() * 0.15);
        tape.Record(note, at, gain, pan);
        for (var repeat = 1; Echo > 0 && repeat <= 3; repeat++)
            tape.Record(note, at + repeat * 1.5 * song.Eighth, gain * Math.Pow(Echo, repeat), repeat % 2 * 1.4 - 0.7);
    }
}
