/*
 * Checks what a purchase event does to levels, wallets and the current vehicle in a small game
 * whose economy is running. A test sets a state, starts recording the event that should report the
 * sale, sends the trigger and then compares state and record. Recording has to start before the
 * trigger is sent, because the result is checked straight afterwards. The fixture also plays the
 * upgrade button itself, so that it can note when the SC option is released.
 */
namespace Tarnwing.Tests.Game;

public sealed class PurchaseTests : IDisposable, IUpgradeOptionsButton
{
    private readonly SmallGame game = new SmallGame().Start().StartEconomy();
    private bool isScOptionReleased;

    private PlayerStatsData Stats => game.Save.playerStatsData;

    private PartState Wing => game.Current.partsStates[0];

    private UpgradeState Glue => game.Current.upgradesStates[0];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Handing the fixture over as the button turns this callback into a flag that the option test
    /// can read.
    /// </summary>
    void IUpgradeOptionsButton.ReleaseScOption() => isScOptionReleased = true;

    /// <summary>
    /// Three levels from 0 cost 200 + 300 + 400 = 900, so 905 leaves 5, while 899 buys nothing, not
    /// even the two levels it could pay for. From level 8 a request for 100 becomes 2 and costs
    /// 2100. A null in the last column means that no OnPartBought is expected; true marks a
    /// purchase that starts from level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 905, 3, "5", true)]
    [InlineData(0, 3, 899, 0, "899", null)]
    [InlineData(8, 100, 2500, 10, "400", false)]
    [InlineData(10, 1, 2500, 10, "2.5K", null)]
    [InlineData(4, -2, 2500, 4, "2.5K", null)]
    public void Part_levels_are_cut_to_those_left_and_sold_whole_or_not_at_all(
        int level, int asked, int wallet, int levelAfter, string walletAfter, bool? isUnlocking)
    {
        (Wing.amountBought, Stats.scAmount) = (level, new IdleNumber(wallet, 0).Normalize());
        var bought = game.Record<OnPartBought>();

        EventManager.Send(new TriggerBuyPart(Wing, asked));

        Assert.Equal((levelAfter, walletAfter), (Wing.amountBought, Stats.scAmount.ToString()));
        Assert.Equal(isUnlocking, bought.SingleOrDefault()?.isUnlocking);
    }

    /// <summary>
    /// The price is 50 * 2^level: 200 at level 2, and 51,200 at level 10, which leaves 8.8K of
    /// 60,000.
    /// </summary>
    [Theory]
    [InlineData(2, false, 200, 3, "0")]
    [InlineData(2, false, 199, 2, "199")]
    [InlineData(10, false, 60_000, 10, "60K")]
    [InlineData(10, true, 60_000, 11, "8.8K")]
    public void An_upgrade_sells_at_its_compound_price_and_past_its_maximum_only_when_unlimited(
        int level, bool isUnlimited, int wallet, int levelAfter, string walletAfter)
    {
        (Glue.amountBought, Glue.Balance.isUnlimited) = (level, isUnlimited);
        Stats.scAmount = new IdleNumber(wallet, 0).Normalize();
        var bought = game.Record<OnUpgradeBought>();

        EventManager.Send(new TriggerBuyUpgrade(Glue, CurrencyType.SC));

        Assert.Equal((levelAfter, walletAfter), (Glue.amountBought, Stats.scAmount.ToString()));
        // One event is expected for the one level sold, and none for a refusal.
        Assert.Equal(levelAfter - level, bought.Count);
    }

    [Fact]
    public void What_belongs_to_another_vehicle_is_neither_sold_nor_charged()
    {
        // The second vehicle is in the save but is not the current one, and 8000 is the untouched
        // starting wallet.
        var other = game.Save.playerVehiclesStateDatas[1];

        EventManager.Send(new TriggerBuyPart(other.partsStates[0], 1));
        EventManager.Send(new TriggerBuyUpgrade(other.upgradesStates[0], CurrencyType.SC));

        Assert.Equal(0, other.partsStates[0].amountBought + other.upgradesStates[0].amountBought);
        Assert.Equal("8000", Stats.scAmount.ToString());
    }

    /// <summary>
    /// With hasToPaySc the option does not give the level but only opens the way to pay its SC
    /// price. An ad that is left early gives neither, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.HC, false, false, 1, false)]
    [InlineData(CurrencyType.HC, false, true, 0, true)]
    [InlineData(CurrencyType.FREE, true, false, 1, false)]
    [InlineData(CurrencyType.FREE, true, true, 0, true)]
    [InlineData(CurrencyType.FREE, false, true, 0, false)]
    public void An_option_gives_the_level_or_releases_its_SC_price(
        CurrencyType currency, bool isWatched, bool hasToPaySc, int level, bool isReleased)
    {
        var (used, reports) = (game.Record<OnUpgradeNowBought>(), game.Record<OnSendVirtualPurchaseAnalytics>());

        EventManager.Send(new TriggerBuyUpgrade(Glue, currency, 1, hasToPaySc, upgradeButton: this));
        // The end of the ad is sent in the HC rows too, where it must not add a second level.
        EventManager.Send(
            new OnShowAdEnd { adType = AdType.VIDEO, adLocation = "UPGRADE", isWatchedUntilEnd = isWatched });

        Assert.Equal((level, isReleased, "8000"), (Glue.amountBought, isScOptionReleased, Stats.scAmount.ToString()));
        // The option counts as used once in each row, even when the ad was left early. The
        // purchase report, in contrast, appears only for a watched ad.
        Assert.Equal(Glue.elementID, Assert.Single(used).id);
        Assert.Equal(isWatched ? 1 : 0, reports.Count);
    }

    /// <summary>
    /// The price is 50 in whichever currency the row names, and the three wallets hold the same
    /// amount. A sale that charged the wrong wallet would therefore show up. FREE sells with empty
    /// wallets, and NONE does not sell even with 50.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.SC, 50, true)]
    [InlineData(CurrencyType.SC, 49, false)]
    [InlineData(CurrencyType.AC, 50, true)]
    [InlineData(CurrencyType.AC, 49, false)]
    [InlineData(CurrencyType.HC, 50, true)]
    [InlineData(CurrencyType.HC, 49, false)]
    [InlineData(CurrencyType.FREE, 0, true)]
    [InlineData(CurrencyType.NONE, 50, false)]
    public void A_vehicle_is_paid_for_in_its_own_currency_when_it_is_chosen(CurrencyType currency, int owned, bool sold)
    {
        var hawk = game.Save.playerVehiclesStateDatas[1];
        hawk.vehicleData.Data.vehicleBalance =
            new() { currencyCostType = currency, vehicleCost = new(50, GameUnits.DOZEN), HCCost = 50 };
        (Stats.scAmount, Stats.AcAmount, Stats.hcAmount) = (new(owned, 0), new(owned, 0), owned);
        var changes = game.Record<OnChangeVehicle>();

        EventManager.Send(new TriggerChangeVehicle(hawk));

        var current = sold ? "hawk" : "kite";
        Assert.Equal(sold, hawk.isBought);
        // A refusal may send no OnChangeVehicle or one with isBought false; both pass. More than
        // one event would make SingleOrDefault throw.
        Assert.Equal(sold, changes.SingleOrDefault()?.isBought ?? false);
        Assert.Equal((current, current), (game.Save.currentActiveVehicle, game.Current.vehicleID));
        Assert.Equal(current, game.Data.VehicleCalculation.Data.currentVehicleID);
        Assert.Equal(
            (Left(CurrencyType.SC), Left(CurrencyType.AC), Left(CurrencyType.HC)),
            (Stats.scAmount.value, Stats.AcAmount.value, Stats.hcAmount));

        // Expected balance: the paying wallet is emptied because it held exactly the price, and
        // the others keep what they had.
        double Left(CurrencyType wallet) => sold && wallet == currency ? 0 : owned;
    }

    [Fact]
    public void The_next_vehicle_wraps_round_and_a_prestige_reset_returns_to_the_first()
    {
        // Ownership is given beforehand so that the turns do not depend on the wallets.
        game.Save.playerVehiclesStateDatas.ForEach(vehicle => vehicle.isBought = true);
        var visited = new List<string>();
        // The listener reads the current vehicle while the event is being delivered, so the switch
        // must be complete before OnChangeVehicle is sent. Starting from kite, four turns give
        // hawk, owl, kite, hawk, and the reset adds the last kite.
        EventManager.Instance!.AddListener<OnChangeVehicle>(_ => visited.Add(game.Current.vehicleID));

        for (var turn = 0; turn < 4; turn++)
            EventManager.Send(new TriggerChangeNextVehicle());
        EventManager.Send(new OnResetGame());

        Assert.Equal(["hawk", "owl", "kite", "hawk", "kite"], visited);
    }
}
