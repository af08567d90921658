using System.Reflection;
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>Plays at random, and throws at the first sign that the game has broken.</summary>
public sealed class Monkey
{
    private const int AttemptsToGetHome = 150;
    private const double LongestFlightSeconds = 45;

    /// <summary>How often a flight stops to look at the stage: a look walks the whole screen.</summary>
    private const int FramesBetweenLooks = 6;

    /// <summary>What the stage popups offer, beside what a random click finds.</summary>
    private static readonly string[] StageAnswers =
        ["revive_hc", "revive_ad", "retry", "fly_on", "bonus_hc", "bonus_ad", "close"];

    /// <summary>Long enough for the wheel to come to rest.</summary>
    private const double SpinSeconds = 5;

    /// <summary>A frame that long, when the machine is busy, still passes for one frame rather than for a pause.</summary>
    private const float LongestHitchSeconds = 5;

    private readonly Pilot game;
    private readonly Random dice;
    private readonly (int Weight, Action Act)[] habits;
    private readonly HashSet<string> unreached;
    private readonly StageWatch stage;
    private readonly BoosterWatch boosters;
    private readonly CountdownWatch countdowns;
    private readonly BackKeyWatch backKey;
    private readonly AbsenceWatch absences;
    private double secondsPlayed;

    private Monkey(Pilot game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        unreached = [.. Places()];
        (stage, boosters, countdowns) = (new(game), new(game), new(game));
        (backKey, absences) = (new(game), new(game));
        habits =
        [
            (110, () => ClickAt(SomeControl())),
            (20, DoubleClick),
            (14, () => ClickAt(Anywhere())),
            (14, () => game.Drag(Anywhere(), Anywhere(), dice.Next(1, 60))),
            (10, () => game.TurnWheel(Anywhere(), dice.Next(-6, 7))),
            (12, Escape),
            (10, () => game.Wait(dice.NextDouble() * 8)),
            (4, () => game.Step(frameTime: dice.NextSingle() * LongestHitchSeconds)),
            (4, () => StayAway(SomeTime())),
            (2, () => SetTheClock(SomeTime() * SomeDirection())),
            (2, Restart),
            (1, FindTheWayHome),
            (4, VisitTheGemStore),
            (3, SwitchOnBoosters),
            (3, LeaveAFlightAsABoosterRunsOut),
            (2, AskForAnAd),
        ];
    }

    /// <summary>The seed also chooses between a new game, a half-played one, a finished one and one with the tap's
    /// upgrade waiting; the last two have a booster running and another queued.</summary>
    /// <returns>The pages, popups and scenes that the game never showed.</returns>
    public static IReadOnlySet<string> Play(int seed, double minutes)
    {
        Action<PlayerData>?[] saves =
        [
            null, Saves.Midgame, Saves.Finished + Saves.BoosterQueued,
            Saves.Midgame + Saves.GeneratorAtAnAdLevel + Saves.BoosterQueued,
        ];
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
            else if (game.OpenPopup is PopupIds.EmergencyRepair or PopupIds.StageDefeat or PopupIds.StageVictory
                     && dice.Next(3) == 0)
                AnswerTheStage();
            else
            {
                var roll = dice.Next(habits.Sum(habit => habit.Weight));
                habits.First(habit => (roll -= habit.Weight) < 0).Act();
            }

            game.Wait(dice.NextDouble() * 0.6);
            Look();
            NoteWhereItIs();
            if (game.Runtime.WantsToQuit)
                Restart();
        }

        FindTheWayHome();
    }

    private bool IsAloft => !game.IsLoading && game.OpenPopup is null && SceneManager.AllComponents<StageControllerBase>().Any();

    /// <summary>Each watch throws at the fault it looks for.</summary>
    private void Look()
    {
        CheckBalances();
        stage.Look();
        countdowns.Look();
        backKey.Look();
        absences.Look();
        if (game.Game.Save.IsInitialized)
            boosters.Look();
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;

    private Vector2 SomeControl() =>
        Sight.Reachable().ToList() is { Count: > 0 } controls ? controls[dice.Next(controls.Count)].Center : Anywhere();

    /// <summary>One of the reachable controls of that name, within that page or popup.</summary>
    private Control? Some(string within, string name) =>
        Sight.FindAll($"{within}/{name}").OfType<Control>().Where(Sight.IsReachable).ToList() is { Count: > 0 } found
            ? found[dice.Next(found.Count)]
            : null;

    /// <summary>From a second to a year, the short spans as likely as the long.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 7.5));

    /// <summary>Forward, or now and then back, as when a clock is set right.</summary>
    private int SomeDirection() => dice.Next(4) == 0 ? -1 : 1;

    private void ClickAt(Vector2 spot)
    {
        backKey.Clicking(Canvas.ControlAt(spot));
        game.ClickAt(spot);
    }

    private void Click(string path) => Click(game.Reach(path));

    private void Click(Control control)
    {
        ClickAt(control.Bounds.Center);
        game.Settle();
        backKey.Look();
    }

    private void DoubleClick()
    {
        var spot = SomeControl();
        ClickAt(spot);
        game.Wait(dice.NextDouble() * 0.15).ClickAt(spot);
    }

    private void Escape()
    {
        backKey.Escaping();
        game.Escape();
        backKey.Look();
    }

    /// <summary>Minimises the window, or sleeps, for that long.</summary>
    private void StayAway(TimeSpan span)
    {
        absences.Leaving(span);
        game.StayAway(span);
    }

    /// <summary>Sets the clock while the game plays on, which is no time away; before the save has loaded, the game
    /// can't tell it from the time it was closed. The boosters are looked at first, or a booster that ran its course
    /// between a clock set back and one set on would seem gone too soon.</summary>
    private void SetTheClock(TimeSpan by)
    {
        if (game.Game.Save.IsInitialized)
        {
            absences.Look();
            boosters.Look();
        }
        else
            absences.Leaving(by);
        game.Time.UtcNow += by;
    }

    /// <summary>Steers for a while, as a player would or as a cat on the keyboard would, and now and then leaves the
    /// window in the middle, lets the machine sleep with the stick held, or sets the clock.</summary>
    private void Fly()
    {
        var autopilot = SomeAutopilot();
        var landing = Clock.RealTime + dice.NextDouble() * LongestFlightSeconds;
        while (Clock.RealTime < landing && game.OpenPopup is null)
        {
            var pause = dice.Next(3) == 0 ? Clock.RealTime + dice.NextDouble() * (landing - Clock.RealTime) : landing;
            var frames = 0;
            game.Fly(autopilot, () => (++frames % FramesBetweenLooks == 0 && LookAtTheStage()) || Clock.RealTime > pause);
            if (game.OpenPopup is not null || Clock.RealTime >= landing)
                break;

            switch (dice.Next(3))
            {
                case 0:
                    game.Release();
                    StayAway(SomeTimeAwayInFlight());
                    break;
                case 1: // The machine sleeps, and wakes with the stick still held.
                    StayAway(SomeTimeAwayInFlight());
                    break;
                default:
                    SetTheClock(SomeTime() * SomeDirection());
                    break;
            }
        }

        game.Release();
    }

    private IAutopilot SomeAutopilot() => dice.Next(3) == 0
        ? new Wanderer(dice)
        : SceneManager.ActiveScene.Name switch
        {
            Constants.SCENE_MISSILE_MINI_GAME => new MissileAutopilot(0.2f + dice.NextSingle() * 0.5f),
            Constants.SCENE_DOGFIGHT_MINI_GAME => new DogfightAutopilot(0.2f + dice.NextSingle() * 0.4f),
            Constants.SCENE_RINGS_MINI_GAME when dice.Next(2) == 0 => new Diver(game, new RingsAutopilot(0.6f)),
            Constants.SCENE_RINGS_MINI_GAME => new RingsAutopilot(0.15f + dice.NextSingle() * 0.4f),
            _ => new Wanderer(dice),
        };

    /// <summary>Any time, or as often just long enough for a booster running to run out before the next of its kind
    /// that waits behind it.</summary>
    private TimeSpan SomeTimeAwayInFlight()
    {
        var running = game.Save.playerBoostsData.activeBoostersMultiplierList;
        return running.Count == 0 || dice.Next(2) == 0 ? SomeTime() : PastTheEndOf(running[dice.Next(running.Count)]);
    }

    /// <summary>Longer than the booster has left, and by less than its whole length.</summary>
    private TimeSpan PastTheEndOf(ActiveBoosterMultiplier booster)
    {
        var duration = boosters.Duration(booster.boostId);
        var left = booster.activationDateTime + duration - Clock.UtcNow;
        return (left > TimeSpan.Zero ? left : TimeSpan.Zero) + duration * dice.NextDouble();
    }

    /// <summary>While a booster runs, takes off from the campaign and, a little into the flight, leaves the window or
    /// sleeps with the stick held until past the booster's end, choosing one with another of its kind queued behind
    /// it where there is one: that one then takes over while away.</summary>
    private void LeaveAFlightAsABoosterRunsOut()
    {
        var boosts = game.Save.playerBoostsData;
        if (boosts.activeBoostersMultiplierList.Count == 0 || !game.IsInHangar || game.OpenPopup is not null)
            return;

        if (game.OpenPage != PageIds.Campaign && game.CanClick("tab_campaign"))
            Click("tab_campaign");
        if (Some(PageIds.Campaign, "take_off") is not { } takeOff)
            return;

        Click(takeOff);
        game.FinishLoading();
        if (game.OpenPopup == PopupIds.FirstTimeMinigame && Some(PopupIds.FirstTimeMinigame, "take_off") is { } first)
            Click(first);
        if (!IsAloft)
            return;

        var leaving = Clock.RealTime + dice.NextDouble() * 5;
        game.Fly(SomeAutopilot(), () => Clock.RealTime > leaving);
        var running = boosts.activeBoostersMultiplierList;
        if (!IsAloft || running.Count == 0)
            return;

        var queued = running.Find(
            booster => boosts.queueToActiveBoosterList.Exists(next => next.boostId == booster.boostId));
        if (dice.Next(2) == 0)
            game.Release();
        StayAway(PastTheEndOf(queued ?? running[dice.Next(running.Count)]));
        game.Release();
    }

    private bool LookAtTheStage()
    {
        stage.Look();
        return false;
    }

    /// <summary>Revives, retries, flies on or takes a bonus, at any moment of the repair's countdown or after it.</summary>
    private void AnswerTheStage()
    {
        game.Wait(dice.NextDouble() * (game.Game.Settings.EmergencyRepair.Data.repairTimeWindow + 2));
        if (StageAnswers.Where(game.CanClick).ToList() is not { Count: > 0 } answers)
            return;

        Click(answers[dice.Next(answers.Count)]);
        AnswerTheAd();
    }

    /// <summary>Watches the ad that shows to its end, or now and then leaves it.</summary>
    private void AnswerTheAd()
    {
        if (game.IsAdShowing && dice.Next(3) > 0)
            game.WatchAd();
        else if (game.IsAdShowing)
            game.LeaveAd();
    }

    /// <summary>Asks the wheel, once its free spins are spent, or the free gems for an ad or a few, as a player who
    /// wants more of them: once their views are used up, the button counts down the window until the next.</summary>
    private void AskForAnAd()
    {
        var (opener, popup, button) = dice.Next(2) == 0
            ? ("wheel", PopupIds.Spin, "ad")
            : ("free_packs", PopupIds.FreeHcPacks, "watch");
        if (!game.IsInHangar || game.OpenPopup is not null || !game.CanClick(opener))
            return;

        Click(opener);
        for (var spins = 0; spins < 5 && Some(popup, "free") is { } free; spins++)
        {
            Click(free);
            game.Wait(SpinSeconds);
        }

        for (var ads = 0; ads < 4 && game.OpenPopup == popup; ads++)
        {
            if (Some(popup, button) is not { } ad)
                break;

            Click(ad);
            AnswerTheAd();
            game.Wait(SpinSeconds);
        }

        if (dice.Next(2) == 0)
            Escape();
    }

    /// <summary>Spends its gems elsewhere, then asks for something that costs gems: the gem store opens, to be left
    /// by its close button or the back key, now and then after buying something in it.</summary>
    private void VisitTheGemStore()
    {
        if (game.IsInHangar && game.OpenPopup is null && game.CanClick("tab_store") && game.OpenPage != PageIds.Store)
            Click("tab_store");

        var paying = game.OpenPopup switch
        {
            PopupIds.EmergencyRepair => Some(PopupIds.EmergencyRepair, "revive_hc"),
            PopupIds.StageVictory => Some(PopupIds.StageVictory, "bonus_hc"),
            PopupIds.OfferBanner => Some(PopupIds.OfferBanner, "buy"),
            null when game.OpenPage == PageIds.Store => Some(PageIds.Store, "buy"),
            _ => null,
        };
        if (paying is null)
            return;

        var wallet = game.Save.playerStatsData;
        wallet.hcAmount = Math.Min(wallet.hcAmount, dice.Next(5));
        Click(paying);
        if (game.OpenPage != PageIds.StoreBuyMore)
            return;

        if (dice.Next(2) == 0 && Some(PageIds.StoreBuyMore, "buy") is { } product)
            Click(product);
        if (dice.Next(2) == 0 && Some(PageIds.StoreBuyMore, "close") is { } close)
            Click(close);
        else
            Escape();
        if (dice.Next(2) == 0 && Sight.IsReachable(paying))
            Click(paying);
    }

    /// <summary>Switches on a booster or two from the stock.</summary>
    private void SwitchOnBoosters()
    {
        if (!game.IsInHangar || game.OpenPopup is not null || !game.CanClick("multiplier"))
            return;

        Click("multiplier");
        for (var count = dice.Next(1, 3); count > 0 && Some(PopupIds.Multiplier, "use") is { } use; count--)
            Click(use);
        Escape();
    }

    private void Restart()
    {
        // A new game owns nothing to keep until the structure repair gives it its first aircraft.
        var left = game.Game.Save.IsInitialized && game.Save.playerVehiclesStateDatas.Count > 0 ? game.Save : null;
        var after = SomeTime() * SomeDirection();
        secondsPlayed += Clock.RealTime;
        absences.Leaving(after);
        backKey.Forget();
        game.Reopen(after);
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
            Escape();
            if (!game.Wait(0.5).Runtime.WantsToQuit && !IsHome())
            {
                ClickAt(SomeControl());
                backKey.Look();
                game.Wait(0.5);
            }
        }
    }

    private bool IsHome() =>
        game.IsInHangar && game.OpenPage == PageIds.Build && game.CanClick(PageIds.BuildUpgrades) && game.CanClick("tab_store");

    /// <summary>Flies the ring race, slowly enough to let rings go by, and loses its nerve at each life lost: it dives
    /// for the waves.</summary>
    private sealed class Diver(Pilot game, IAutopilot course) : IAutopilot
    {
        private readonly AnalogControllerRings stick = SceneManager.AllComponents<AnalogControllerRings>().Single();
        private int lives = Lives(game);
        private bool isDiving;

        public Vector2 Grip => course.Grip;

        public Vector2 Steer()
        {
            var steer = course.Steer();
            (isDiving, lives) = (isDiving || Lives(game) < lives, Lives(game));
            return isDiving ? stick.analogCenterPosition + new Vector2(0, stick.Radius) : steer;
        }

        private static int Lives(Pilot game) => game.Save.runtimeMinigameDatabaseData.ringsPlayerData.lifes;
    }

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
