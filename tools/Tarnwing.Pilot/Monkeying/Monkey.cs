using System.Reflection;
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>Plays at random, and throws at the first sign that the game has broken.</summary>
public sealed class Monkey
{
    private const int AttemptsToGetHome = 150;
    private const double LongestFlightSeconds = 45;

    /// <summary>A frame that long, when the machine is busy, still passes for one frame rather than for a pause.</summary>
    private const float LongestHitchSeconds = 5;

    private readonly Pilot game;
    private readonly Random dice;
    private readonly (int Weight, Action Act)[] habits;
    private readonly HashSet<string> unreached;
    private double secondsPlayed;

    private Monkey(Pilot game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        unreached = [.. Places()];
        habits =
        [
            (110, () => game.ClickAt(SomeControl())),
            (20, DoubleClick),
            (14, () => game.ClickAt(Anywhere())),
            (14, () => game.Drag(Anywhere(), Anywhere(), dice.Next(1, 60))),
            (10, () => game.TurnWheel(Anywhere(), dice.Next(-6, 7))),
            (12, () => game.Escape()),
            (10, () => game.Wait(dice.NextDouble() * 8)),
            (4, () => game.Step(frameTime: dice.NextSingle() * LongestHitchSeconds)),
            (4, () => game.StayAway(SomeTime())),
            (2, () => game.Time.UtcNow += SomeTime() * SomeDirection()),
            (2, Restart),
            (1, FindTheWayHome),
        ];
    }

    /// <summary>The seed also chooses between a new game, a half-played one, one with the tap's upgrade waiting and a
    /// finished one.</summary>
    /// <returns>The pages, popups and scenes that the game never showed.</returns>
    public static IReadOnlySet<string> Play(int seed, double minutes)
    {
        Action<PlayerData>?[] saves = [null, Saves.Midgame, Saves.Finished, Saves.Midgame + Saves.GeneratorAtAnAdLevel];
        using var game = Pilot.Launch(saves[seed % saves.Length], options => options with { Seed = seed });
        (game.MeetsInterstitials, game.MeetsOffers) = (true, true);
        var monkey = new Monkey(game, seed);
        monkey.PlayFor(minutes * 60);
        return monkey.unreached;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    /// <summary>Every page and popup, every scene, and an ad.</summary>
    private static IEnumerable<string> Places() =>
        new[] { typeof(PageIds), typeof(PopupIds) }
            .SelectMany(ids => ids.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(SceneManager.Registered)
            .Append(HouseAdView.Name);

    private void PlayFor(double seconds)
    {
        while (secondsPlayed + Clock.RealTime < seconds)
        {
            if (IsAloft && dice.Next(3) > 0)
                Fly();
            else
            {
                var roll = dice.Next(habits.Sum(habit => habit.Weight));
                habits.First(habit => (roll -= habit.Weight) < 0).Act();
            }

            game.Wait(dice.NextDouble() * 0.6);
            CheckBalances();
            NoteWhereItIs();
            if (game.Runtime.WantsToQuit)
                Restart();
        }

        FindTheWayHome();
    }

    private bool IsAloft => !game.IsLoading && game.OpenPopup is null && SceneManager.AllComponents<StageControllerBase>().Any();

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private Vector2 SomeControl() =>
        Sight.Reachable().ToList() is { Count: > 0 } controls ? controls[dice.Next(controls.Count)].Center : Anywhere();

    /// <summary>From a second to a year, the short spans as likely as the long.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 7.5));

    /// <summary>Forward, or now and then back, as when a clock is set right.</summary>
    private int SomeDirection() => dice.Next(4) == 0 ? -1 : 1;

    private void DoubleClick()
    {
        var spot = SomeControl();
        game.ClickAt(spot).Wait(dice.NextDouble() * 0.15).ClickAt(spot);
    }

    /// <summary>Steers for a while, as a player would or as a cat on the keyboard would.</summary>
    private void Fly()
    {
        IAutopilot autopilot = dice.Next(3) == 0 ? new Wanderer(dice) : SceneManager.ActiveScene.Name switch
        {
            Constants.SCENE_MISSILE_MINI_GAME => new MissileAutopilot(0.2f + dice.NextSingle() * 0.5f),
            Constants.SCENE_DOGFIGHT_MINI_GAME => new DogfightAutopilot(0.2f + dice.NextSingle() * 0.4f),
            Constants.SCENE_RINGS_MINI_GAME => new RingsAutopilot(0.15f + dice.NextSingle() * 0.4f),
            _ => new Wanderer(dice),
        };
        var landing = Clock.RealTime + dice.NextDouble() * LongestFlightSeconds;
        game.Fly(autopilot, () => Clock.RealTime > landing).Release();
    }

    private void Restart()
    {
        // A new game owns nothing to keep until the structure repair gives it its first aircraft.
        var left = game.Game.Save.IsInitialized && game.Save.playerVehiclesStateDatas.Count > 0 ? game.Save : null;
        secondsPlayed += Clock.RealTime;
        game.Reopen(after: SomeTime() * SomeDirection());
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

    private void NoteWhereItIs()
    {
        unreached.ExceptWith(SceneManager.Scenes.Select(scene => scene.Name));
        unreached.ExceptWith(SceneManager.AllComponents<UIPagesController>().Select(layer => layer.currentPage ?? ""));
        if (game.IsAdShowing)
            unreached.Remove(HouseAdView.Name);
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

    /// <summary>Holds the stick and heads wherever it fancies.</summary>
    private sealed class Wanderer(Random dice) : IAutopilot
    {
        private Vector2 aim = Display.Size / 2;

        public Vector2 Steer()
        {
            if (dice.Next(30) == 0)
                aim = new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;
            return aim;
        }
    }
}
