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
        Make(InterfaceSounds.All, quality: 4, tape => Trim(tape.LoudestAt(InterfaceDecibels)));
        Make(CombatSounds.All, quality: 6, tape => Trim(tape.LoudestAt(CombatDecibels)));
        Make(Tracks, quality: 4, tape => tape.AverageAt(MusicDecibels));

        // The encoder's error differs on the two sides of a loop's seam, and a steady hum has nothing to hide it under.
        Make(Ambiences.All, quality: 6, tape => tape.AverageAt(AmbienceDecibels));

        void Make(Dictionary<string, Func<Tape>> sounds, int quality, Func<Tape, Tape> finish)
        {
            foreach (var (name, tape) in sounds.AsParallel().Select(sound => (sound.Key, finish(sound.Value()))))
                OggEncoder.Write(tape, Path.Combine(folder, name + ".ogg"), quality);
        }
    }

    // An effect holds one of the game's few sources until it ends, so its inaudible tail is cut.
    private static Tape Trim(Tape tape)
    {
        var end = Array.FindLastIndex(tape.Left.Samples, sample => Math.Abs(sample) > Tape.Gain(-58));
        return tape.Each(side => new Signal(side.Samples[..end]).Fade(0.0005, 0.02));
    }
}
