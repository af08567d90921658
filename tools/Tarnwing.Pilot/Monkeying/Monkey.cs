namespace Tarnwing.Piloting;

/// <summary>Plays at random, and throws at the first sign that the game has broken.</summary>
public sealed class Monkey
{
    private const int AttemptsToGetHome = 150;

    private readonly Pilot game;
    private readonly Random dice;
    private readonly (int Weight, Action Act)[] habits;
    private double secondsPlayed;

    private Monkey(Pilot game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        habits =
        [
            (110, () => game.ClickAt(SomeControl())),
            (20, DoubleClick),
            (14, () => game.ClickAt(Anywhere())),
            (14, () => game.Drag(Anywhere(), Anywhere(), dice.Next(1, 60))),
            (10, () => game.TurnWheel(Anywhere(), dice.Next(-6, 7))),
            (12, () => game.Escape()),
            (10, () => game.Wait(dice.NextDouble() * 8)),
            (4, () => game.StayAway(SomeTime())),
            (2, () => game.Time.UtcNow += SomeTime() * (dice.Next(2) * 2 - 1)),
            (2, Restart),
            (1, FindTheWayHome),
        ];
    }

    /// <summary>The seed also chooses between a new, a half-played and a finished game.</summary>
    public static void Play(int seed, double minutes)
    {
        Action<PlayerData>?[] saves = [null, Saves.Midgame, Saves.Finished];
        using var game = Pilot.Launch(saves[seed % saves.Length], options => options with { Seed = seed });
        game.MeetsInterstitials = true;
        new Monkey(game, seed).PlayFor(minutes * 60);
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private void PlayFor(double seconds)
    {
        while (secondsPlayed + Clock.RealTime < seconds)
        {
            var roll = dice.Next(habits.Sum(habit => habit.Weight));
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            game.Wait(dice.NextDouble() * 0.6);
            CheckBalances();
            if (game.Runtime.WantsToQuit)
                Restart();
        }

        FindTheWayHome();
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private Vector2 SomeControl() =>
        Sight.Reachable().ToList() is { Count: > 0 } controls ? controls[dice.Next(controls.Count)].Center : Anywhere();

    /// <summary>From a second to a year, the short spans as likely as the long.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 7.5));

    private void DoubleClick()
    {
        var spot = SomeControl();
        game.ClickAt(spot).Wait(dice.NextDouble() * 0.15).ClickAt(spot);
    }

    private void Restart()
    {
        var left = game.Game.Save.IsInitialized ? game.Save : null;
        secondsPlayed += Clock.RealTime;
        game.Reopen(after: SomeTime());
        if (left is null)
            return;

        var (loaded, recovery) = new SaveFiles().Load();
        Require(recovery == SaveRecovery.None && loaded is not null && SaveJson.Write(loaded) == SaveJson.Write(left),
            "The save did not load back as it was left.");
    }

    private void CheckBalances()
    {
        var stats = game.Save.playerStatsData;
        double[] balances =
        [
            stats.scAmount.value, stats.AcAmount.value, stats.hcAmount, stats.prestigeMultiplier,
            game.Save.playerBoostsData.numberOfSpinsAvailable,
        ];
        Require(balances.All(balance => double.IsFinite(balance) && balance >= 0), "A balance is negative or no number.");
    }

    private void FindTheWayHome()
    {
        for (var attempt = 0; !IsHome(); attempt++)
        {
            Require(attempt < AttemptsToGetHome, $"No way leads home from {game.OpenPage} {game.OpenPopup}.");
            if (!game.Escape().Wait(0.5).Runtime.WantsToQuit && !IsHome())
                game.ClickAt(SomeControl()).Wait(0.5);
        }
    }

    private bool IsHome() =>
        game.IsInHangar && game.OpenPage == PageIds.Build && game.CanClick(PageIds.BuildUpgrades) && game.CanClick("tab_store");
}
