/*
 * Builds the fighting sounds from a few shared recipes. All maps each name to a function that
 * makes its tape when called, from Shot, Blast, Clang or Rocket, alone or mixed. Close or Open
 * then finishes the sum with a high pass and a room, so layers of one sound share the same space.
 * The seeds choose the noise, so sounds of one recipe differ by more than pitch.
 */
using static Tarnwing.Forge.Sounds.Waves;

namespace Tarnwing.Forge.Sounds;

/// <summary>Guns, rockets, hits and explosions.</summary>
internal static class CombatSounds
{
    public static Dictionary<string, Func<Tape>> All { get; } = new()
    {
        ["machine_gun_fire"] = () => Close(Shot(0.13, 150, seed: 1)),
        ["especial_gun_fire"] = () => Close(Shot(0.2, 105, seed: 2) + Shot(0.12, 135, seed: 3).After(0.05) * 0.5),
        ["minigame_missile_launch"] = () => Open(Rocket(1.1, 350, 1700, seed: 4) + Lock() * 0.12),
        ["missile_fire_1"] = () => Open(Rocket(0.55, 500, 2200, seed: 5)),
        ["missile_fire_2"] = () => Open(Rocket(0.7, 1900, 500, seed: 6)),
        ["missile_fire_3"] = () => Open(Rocket(0.85, 280, 1200, seed: 7)),
        ["minigame_missile_explode"] = () => Open(Blast(1.1, 58, seed: 8)),
        ["enemy_small_die"] = () => Open(Blast(0.55, 85, seed: 9)),
        ["enemy_mid_die"] = () => Open(Blast(0.9, 66, seed: 10) + Clang(0.3, 310, seed: 11) * 0.25),
        ["enemy_big_die"] = () => Open(Blast(1.7, 46, seed: 12) + Blast(0.9, 70, seed: 13).After(0.17) * 0.55),
        ["enemy_take_hit_1"] = () => Close(Clang(0.13, 740, seed: 14)),
        ["enemy_take_hit_2"] = () => Close(Clang(0.12, 880, seed: 15)),
        ["enemy_take_hit_3"] = () => Close(Clang(0.15, 587, seed: 16)),
        ["player_take_damage_1"] = () => Close(Clang(0.3, 220, seed: 17) + Blast(0.3, 75, seed: 17)),
        ["player_take_damage_2"] = () => Close(Clang(0.34, 185, seed: 18) + Blast(0.34, 68, seed: 18)),
        ["player_take_damage_3"] = () => Close(Clang(0.28, 247, seed: 19) + Blast(0.38, 62, seed: 19)),
    };

    /// <summary>
    /// A smaller first and second room value than in Open, for guns and hits.
    /// </summary>
    private static Tape Close(Signal sound) => sound.HighPass(35).InRoom(0.35, 0.2);

    private static Tape Open(Signal sound) => sound.HighPass(30).InRoom(1.1, 0.3);

    /// <summary>
    /// The pitch starts at three times hz and glides down over the first fifth: for 150 Hz and 0.13
    /// seconds, from 450 in 0.026 seconds.
    /// </summary>
    private static Signal Thump(double seconds, double hz) => Sine(seconds, Glide(hz * 3, hz, seconds / 5)).Struck();

    /// <summary>
    /// The last low pass follows Drive so that it also acts on the overtones that Drive adds.
    /// </summary>
    private static Signal Shot(double seconds, double hz, int seed) =>
        (Thump(seconds, hz) + Noise(seconds, seed).LowPass(Glide(5000, 600, seconds / 2)).Struck() * 1.8)
        .Drive(1.8).LowPass(6000);

    private static Signal Blast(double seconds, double hz, int seed)
    {
        // The filter closes from 4500 Hz to four times hz, 232 for a 58 Hz blast, while the gain
        // climbs from 2 to 6 against what it takes away.
        var fire = Noise(seconds, seed).LowPass(Glide(4500, hz * 4, seconds / 3)).Shape(Glide(2, 6, seconds)).Struck();
        var debris = Crackle(seconds, 140, seed).BandPass(1600, 1.5).Struck(0.08);
        // Debris is added after Drive, which keeps its crackle separate from the driven body.
        return (Thump(seconds * 0.7, hz) + fire).Drive(1.7).LowPass(6000) + debris * 0.6;
    }

    /// <summary>
    /// 1.41 is not a whole number, so the overtones miss the harmonic series and ring like metal.
    /// The noise lasts a third as long and marks the strike.
    /// </summary>
    private static Signal Clang(double seconds, double hz, int seed) =>
        Fm(seconds, hz, 1.41, Glide(2.6, 0.4, seconds / 2)).Struck() * 0.7
        + Noise(seconds / 3, seed).BandPass(hz * 2.5).Struck();

    private static Signal Rocket(double seconds, double fromHz, double toHz, int seed)
    {
        var jet = Noise(seconds, seed).BandPass(Glide(fromHz, toHz, seconds), 1.6).LowPass(4500) * 2.5;
        // Adding 100 to the seed keeps this noise apart from the jet's and from the seeds in All.
        var burn = Noise(seconds, seed + 100).LowPass(260) * 3;
        // The fades need 0.05 + 0.9 of the length, so they overlap below half a second. The thump
        // is added afterwards and keeps its hard start.
        return (jet + burn).Fade(0.05, seconds * 0.9) + Thump(0.16, 90) * 0.5;
    }

    private static Signal Lock()
    {
        // Each beep lasts 0.06 seconds and the second starts at 0.1, leaving a gap of 0.04.
        var beep = Sine(0.06, Notation.Hz("B5")).Fade(0.005, 0.02);
        return beep + beep.After(0.1);
    }
}
