namespace Tarnwing.Forge.Sounds;

/// <summary>A loop in four-four time with one chord to a bar, and the desk that mixes its players.</summary>
internal sealed class Song(double tempo, params string[] sections)
{
    private readonly List<(Tape Tape, double Level, double Reverb)> channels = [];

    public string[] Chords { get; } = [.. sections.SelectMany(section => section.Split(' '))];

    /// <summary>How late every second eighth comes, as a share of an eighth.</summary>
    public double Swing { get; init; }

    public double ReverbSeconds { get; init; } = 2;

    public double Eighth => 30 / tempo;

    private double Seconds => Chords.Length * Notation.EighthsPerBar * Eighth;

    /// <summary>Adds a player, <paramref name="level"/> decibels from the melody.</summary>
    public Player Add(Instrument instrument, double level, double reverb = 0, double pan = 0, double echo = 0)
    {
        var tape = new Tape(Seconds);
        channels.Add((tape, level, reverb));
        return new Player(this, tape, instrument, seed: channels.Count) { Pan = pan, Echo = echo };
    }

    public Player Add(Signal drum, double level, double reverb = 0, double pan = 0) =>
        Add((_, _) => drum, level, reverb, pan);

    public double TimeOf(double eighths) => (eighths + Swing * (1 - Math.Abs(eighths % 2 - 1))) * Eighth;

    public Tape Mix()
    {
        var dry = new Tape(Seconds);
        var send = new Tape(Seconds);
        foreach (var (tape, level, reverb) in channels)
        {
            var levelled = tape.AverageAt(level);
            dry += levelled;
            send += levelled * reverb;
        }
        return dry + Reverb.Around(send, ReverbSeconds);
    }
}
