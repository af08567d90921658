namespace Tarnwing.Piloting;

/// <summary>
/// Plays a whole game as a sensible player who watches no ads: taps a little at first, buys whatever pays for itself
/// soonest as soon as it can, flies the campaign for medals when it needs them, and may reset for prestige once.
/// </summary>
/// <param name="prestigeAfter">The number of complete aircraft after which it resets once; 0 for never.</param>
public sealed class SensiblePlayer(Pilot game, int prestigeAfter = 0, int aircraft = 6)
{
    private const string FreeMultiplier = "booster-multiplier-free";

    private const double TapSeconds = 180;
    private const double TapsPerSecond = 4;

    /// <summary>How long it idles at a stretch before it looks at the prices again.</summary>
    private const double LongestLook = 600;

    /// <summary>Stages that it loses in a row before it gives up on a minigame for this aircraft.</summary>
    private const int Patience = 3;

    private readonly Dictionary<GameMode, int> defeats = [];
    private double waitingSince;
    private bool hasReset;

    public PaceLog Log { get; } = new();

    private PlayerData Save => game.Save;

    private RuntimeUpgradeOptionsData UpgradeOptions => game.Game.Data.UpgradeOptions.Data;

    private PlayerBoostsData Boosts => Save.playerBoostsData;

    private PlayerStatsData Wallet => Save.playerStatsData;

    private List<PlayerVehicleStateData> Vehicles => Save.playerVehiclesStateDatas;

    private double PlayTime => Clock.Time;

    private int Complete => Vehicles.Count(vehicle => vehicle.isBought && vehicle.GetBuildPercentageProgress() >= 1);

    /// <summary>Plays a new game until that many aircraft are complete.</summary>
    public static PaceLog PlayNew(int prestigeAfter, int aircraft)
    {
        using var game = Pilot.Start(adjust: options => options with { Seed = 1 + prestigeAfter });
        return new SensiblePlayer(game, prestigeAfter, aircraft).Play();
    }

    public PaceLog Play()
    {
        FinishTutorial();
        while (Complete < aircraft)
        {
            if (PlayTime > PaceLog.LongestGame)
                throw new TimeoutException($"Still not done after {PaceLog.Time(PlayTime)} of play.");

            Tidy();
            if (!Save.playerTutorials.hasSeenMiniGameUnlockTutorial || !TryProgress())
                BuyOrWait();
        }

        return Log;
    }

    private void FinishTutorial()
    {
        var (start, levels) = (Wallet.scAmount, Levels());
        for (var step = 0; step < 5; step++)
            game.Click("spotlight");
        Log.Tutorial(start, Wallet.scAmount, paid: Levels() == levels + 2 && !Save.isNewGame, PlayTime);

        // One level a click, so that every level bought is the best there was.
        for (var turn = 0; Sight.TextOf("amount") != "1X"; turn++)
        {
            if (turn > 5)
                throw new InvalidOperationException($"The amount selector never showed 1X: {Sight.TextOf("amount")}.");
            game.Click("amount");
        }

        waitingSince = PlayTime;
    }

    private int Levels() => Save.globalUpgradesState.Sum(upgrade => upgrade.amountBought)
        + Vehicles.SelectMany(vehicle => vehicle.partsStates)
            .Sum(part => part.amountBought + part.upgradeList.Sum(upgrade => upgrade.amountBought));

    /// <summary>Flies, buys an aircraft or resets, when one of those is what comes next.</summary>
    private bool TryProgress()
    {
        if (!IsCurrentComplete())
            return false;

        var complete = Complete;
        if (prestigeAfter > 0 && !hasReset && complete == prestigeAfter)
        {
            Reset();
            return true;
        }

        if (Vehicles.FirstOrDefault(vehicle => !vehicle.isBought) is not { } next)
            return false;

        var price = next.vehicleData.Data.vehicleBalance.vehicleCost.GetNumber();
        if (Wallet.AcAmount >= price)
            BuyAircraft(next);
        else if (!Fly())
            return false;
        return true;
    }

    private bool IsCurrentComplete() => Save.GetCurrentActivedVehicle()!.GetBuildPercentageProgress() >= 1;

    private void Reset()
    {
        game.Click("prestige").DoubleClick("prestige_start").DoubleClick("prestige_confirm");
        hasReset = true;
        defeats.Clear();
        Log.Reset(Wallet.prestigeMultiplier, PlayTime);
        waitingSince = PlayTime;
    }

    private void BuyAircraft(PlayerVehicleStateData next)
    {
        game.Click("tab_vehicles").Wait(1);
        for (var turn = 0; !game.CanClick("locked/buy"); turn++)
        {
            if (turn > Vehicles.Count)
                throw new InvalidOperationException($"The gallery never offered {next.vehicleID}.");
            game.Click("next").Wait(1.2);
        }

        game.Click("locked/buy").Wait(3.6);
        game.Click("close").Click("select_vehicle");
        if (!next.isBought || Save.currentActiveVehicle != next.vehicleID)
            throw new InvalidOperationException($"{next.vehicleID} was not bought and chosen.");

        Log.Bought(Vehicles.IndexOf(next));
        defeats.Clear();
        GoHome();
        waitingSince = PlayTime;
    }

    /// <summary>Flies a stage of the minigame it has got least far in, and says whether it could.</summary>
    private bool Fly()
    {
        var modes = new[] { GameMode.MISSILE_MINIGAME, GameMode.DOGFIGHT_MINIGAME, GameMode.RINGS_MINIGAME }
            .Where(mode => defeats.GetValueOrDefault(mode) < Patience).ToList();
        if (modes.Count == 0)
            return false;

        var mode = modes.MinBy(Stage);
        game.EnterMinigame(mode);
        defeats[mode] = FlyStage(mode) ? 0 : defeats.GetValueOrDefault(mode) + 1;
        GoHome();
        return true;
    }

    /// <summary>The campaign's unlock leads straight into the air.</summary>
    private void FlyFirstStage()
    {
        game.Click("campaign_spotlight").Click("take_off").FinishLoading();
        if (game.OpenPopup == PopupIds.FirstTimeMinigame)
            game.Click("take_off");
        FlyStage(GameMode.MISSILE_MINIGAME + game.Game.Data.MinigameMenu.Data.minigameSelected);
    }

    /// <summary>Flies from take-off to the end, turning down the repair, and comes home with the medals.</summary>
    private bool FlyStage(GameMode mode)
    {
        var medals = Wallet.AcAmount;
        game.Fly(Autopilot(mode));
        if (game.OpenPopup == PopupIds.EmergencyRepair)
            game.RunUntil(() => game.OpenPopup != PopupIds.EmergencyRepair, 60, "the end of the repair's offer");

        var (won, seconds) = (game.OpenPopup == PopupIds.StageVictory, game.Stage.GetElapsedTime());
        game.Click("to_hangar").FinishLoading();
        Log.Flew(mode, won, seconds, Wallet.AcAmount - medals, PlayTime);
        waitingSince = PlayTime;
        return won;
    }

    private int Stage(GameMode mode) => mode switch
    {
        GameMode.MISSILE_MINIGAME => Save.runtimeMinigameDatabaseData.missilePlayerData.currentStage,
        GameMode.DOGFIGHT_MINIGAME => Save.runtimeMinigameDatabaseData.dogfightPlayerData.currentStage,
        _ => Save.runtimeMinigameDatabaseData.ringsPlayerData.currentLevel,
    };

    private static IAutopilot Autopilot(GameMode mode) => mode switch
    {
        GameMode.MISSILE_MINIGAME => new MissileAutopilot(),
        GameMode.DOGFIGHT_MINIGAME => new DogfightAutopilot(),
        _ => new RingsAutopilot(),
    };

    private void BuyOrWait()
    {
        TakeFreeBoosts();
        var offers = Offers().ToList();
        var best = offers.Where(offer => offer.Price <= Wallet.scAmount).MinBy(offer => offer.Payback);
        if (best is not null)
        {
            Log.Waited(waitingSince, PlayTime);
            Buy(best);
            NoteMoments();
            waitingSince = PlayTime;
            return;
        }

        if (PlayTime < TapSeconds)
        {
            Tap(1);
            return;
        }

        var income = Calculator.GetSCGenerated(1);
        var soonest = offers.Select(offer => (offer.Price - Wallet.scAmount).ToDouble() / income.ToDouble())
            .DefaultIfEmpty(LongestLook).Min();
        var freeBoost = Math.Min(Boosts.TimeToFreeMultiplier().TotalSeconds, Boosts.TimeToFreeTimewarp().TotalSeconds);
        var wait = Math.Min(soonest, Math.Min(SecondsToNextRelease(), freeBoost));
        Idle(Math.Clamp(Math.Ceiling(wait), 1, LongestLook));
    }

    private void NoteMoments()
    {
        if (Save.playerTutorials.hasSeenMiniGameUnlockTutorial)
            Log.CampaignUnlocked(PlayTime);
        foreach (var (place, vehicle) in Vehicles.Index())
        {
            if (vehicle.isBought && vehicle.GetBuildPercentageProgress() >= 1)
                Log.Complete(place, PlayTime);
        }
    }

    /// <summary>Doubles the income for a while and warps time, whenever either is free.</summary>
    private void TakeFreeBoosts()
    {
        if (Boosts.TimeToFreeMultiplier() <= TimeSpan.Zero)
        {
            game.Click("multiplier").Click("free").Click($"{FreeMultiplier}/use");
            Log.Boosted();
            Tidy();
        }

        if (Boosts.TimeToFreeTimewarp() <= TimeSpan.Zero)
        {
            game.Click("timewarp").Click("free").Click("timewarp_collect");
            Log.Warped();
            Tidy();
        }
    }

    private void Buy(Offer offer)
    {
        var button = $"{offer.Row}/buy";
        if (!game.CanClick(button))
            game.Click(offer.IsPart ? PageIds.BuildParts : PageIds.BuildUpgrades);
        game.Click(button);
    }

    /// <summary>Everything on the build page that can be bought now or later for SC, with what it earns.</summary>
    private IEnumerable<Offer> Offers()
    {
        var vehicle = Save.GetCurrentActivedVehicle()!;
        foreach (var part in vehicle.partsStates.Where(part => part.LevelsLeft > 0 && IsUnlocked(vehicle, part)))
        {
            var gain = Calculator.GetPrevisionSCGenerationBetweenLevels(part.amountBought + 1, part).ToDouble();
            var price = Calculator.GetPriceToBuyNextLevel(part, part.amountBought + 1, false, true);
            yield return new Offer(part.partData.Data.partInfo.partNameLocalizationKey, true, price, gain);
        }

        foreach (var part in vehicle.partsStates.Where(part => part.amountBought > 0))
        {
            foreach (var upgrade in part.upgradeList.Where(upgrade => upgrade.LevelsLeft > 0 && IsForSale(upgrade)))
            {
                var output = Calculator.GetPrevisionSCGeneration(part).ToDouble() / part.GetUpgradesMultiplier();
                var gain = output * (upgrade.GetTotalMultiplier(upgrade.amountBought + 1) - upgrade.GetTotalMultiplier());
                yield return new Offer(upgrade.elementID, false, upgrade.GetPriceNextLevel(), gain);
            }
        }

        var generator = Save.GetUpgradeStateById(DatabaseUpgradesScriptable.UPGRADE_GENERATOR)!;
        if (PlayTime < TapSeconds && generator.LevelsLeft > 0 && !generator.IsForSaleByAd())
        {
            var tap = SceneManager.AllComponents<ScGeneratorController>().Single().CalculateScPerClick().ToDouble();
            yield return new Offer(generator.elementID, false, generator.GetPriceNextLevel(), tap * TapsPerSecond);
        }
    }

    /// <summary>A level that an ad would pay for is sold for SC once its wait is over.</summary>
    private bool IsForSale(UpgradeState upgrade) =>
        !upgrade.IsForSaleByAd() || UpgradeOptions.notificationList?.Contains(upgrade.elementID) == true;

    /// <summary>Until the soonest wait for such a level is over.</summary>
    private double SecondsToNextRelease() => UpgradeOptions.upgradeButtonData?.Values
        .Where(wait => wait.Item2 && wait.Item1 > Clock.Now).Select(wait => (wait.Item1 - Clock.Now).TotalSeconds)
        .DefaultIfEmpty(LongestLook).Min() ?? LongestLook;

    private static bool IsUnlocked(PlayerVehicleStateData vehicle, PartState part) =>
        part.Balance.requirementsUnlockPart.All(need =>
            vehicle.partsStates.Single(other => other.elementID == need.partID).amountBought >= need.amountPurchase);

    private void Tap(double seconds)
    {
        GoHome();
        var spot = game.Reach("tap").Center;
        for (var tap = 0; tap < seconds * TapsPerSecond; tap++)
            game.ClickAt(spot).Wait(1 / TapsPerSecond);
    }

    /// <summary>Leaves the game alone for that long, a second a frame.</summary>
    private void Idle(double seconds)
    {
        Clock.TimeScale = 1 / Clock.MaxDeltaTime;
        try
        {
            game.Run(seconds, 1);
        }
        finally
        {
            Clock.TimeScale = 1;
        }
    }

    /// <summary>Closes whatever popped up by itself, and comes back to the build page.</summary>
    private void Tidy()
    {
        for (var attempt = 0; game.OpenPopup is not null || game.OpenPage is PageIds.DailyReward; attempt++)
        {
            if (attempt > 10)
                throw new InvalidOperationException($"Can't close {game.OpenPage} {game.OpenPopup}.");
            if (game.OpenPopup == PopupIds.CampaignTutorial || game.CanClick("campaign_spotlight"))
                FlyFirstStage();
            else if (game.CanClick("level_up_close"))
                game.Click("level_up_close");
            else if (game.CanClick("close"))
                game.Click("close");
            else
                game.Escape();
        }

        GoHome();
    }

    private void GoHome()
    {
        if (game.OpenPage is not (PageIds.Build or PageIds.BuildParts or PageIds.BuildUpgrades) && game.OpenPopup is null)
            game.Click("tab_build");
    }

    private sealed record Offer(string Row, bool IsPart, IdleNumber Price, double Gain)
    {
        public double Payback => Gain > 0 ? Price.ToDouble() / Gain : double.MaxValue;
    }
}
