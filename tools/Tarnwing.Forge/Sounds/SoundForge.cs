namespace Tarnwing.Forge.Sounds;

/// <summary>Makes every sound and track, each kind at one loudness, under <c>content/audio</c>.</summary>
internal static class SoundForge
{
    private const double CombatDecibels = -13;
    private const double InterfaceDecibels = -16;
    private const double MusicDecibels = -24;
    private const double AmbienceDecibels = -28;

    private static readonly Dictionary<string, Func<Tape>> Tracks = new()
    {
        ["main_bgm"] = HangarTrack.Compose,
        ["minigame_bgm"] = MissileTrack.Compose,

        // The game has one id for minigame music, so the other two tracks go under ids that nothing else uses.
        ["length"] = DogfightTrack.Compose,
        ["minigame_ambience"] = RingsTrack.Compose,
    };

    public static void Run(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, "audio")).FullName;
        Make(InterfaceSounds.All, tape => Trim(tape.LoudestAt(InterfaceDecibels)));
        Make(CombatSounds.All, tape => Trim(tape.LoudestAt(CombatDecibels)));
        Make(Ambiences.All, tape => tape.AverageAt(AmbienceDecibels));
        Make(Tracks, tape => tape.AverageAt(MusicDecibels));

        void Make(IEnumerable<KeyValuePair<string, Func<Tape>>> sounds, Func<Tape, Tape> finish)
        {
            foreach (var (name, tape) in sounds.AsParallel().Select(sound => (sound.Key, finish(sound.Value()))))
                OggEncoder.Write(tape, Path.Combine(folder, name + ".ogg"));
        }
    }

    // An effect holds one of the game's few sources until it ends, so its inaudible tail is cut.
    private static Tape Trim(Tape tape)
    {
        var end = Array.FindLastIndex(tape.Left.Samples, sample => Math.Abs(sample) > Tape.Gain(-58));
        return tape.Each(side => new Signal(side.Samples[..end]).Fade(0.0005, 0.02));
    }
}
