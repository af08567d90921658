/*
 * Drives the tester panels behind the bug button and checks what they do to the save, the display
 * and a running minigame. OpenPanel starts the game in development mode and opens the panel, while
 * the first test starts the same save without that mode and finds no QATools component. The tests
 * press buttons by name and then read the live save or the text on screen. The grid test needs no
 * game and lays out bare widgets in a Sandbox.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class QAToolsTests
{
    [Fact]
    public void A_player_has_no_way_into_the_panels()
    {
        using var game = Pilot.Start(Saves.AfterTutorial);

        Assert.Empty(SceneManager.AllComponents<QATools>());
    }

    [Fact]
    public void Currencies_start_from_nothing_and_grow_by_their_own_factors()
    {
        using var game = OpenPanel();
        var stats = game.Save.playerStatsData;
        (stats.scAmount, stats.hcAmount, stats.AcAmount) = (IdleNumber.ZERO, 0, IdleNumber.ZERO);

        // The gem factor is left alone, the coin factor is pressed once and the medal factor
        // twice, so a factor shared between currencies would spoil the amounts below.
        game.Click("qa_coin/factor").Click("qa_medal/factor").Click("qa_medal/factor");
        foreach (var currency in new[] { "qa_coin", "qa_gem", "qa_medal" })
            game.Click($"{currency}/qa_give").Click($"{currency}/qa_give");
        Assert.Equal((30, "1K"), (stats.hcAmount, stats.AcAmount.ToString()));

        // Income goes on meanwhile, so only the order of magnitude tells the factor.
        Assert.InRange(double.Parse(stats.scAmount.ToString()), 100, 999);

        // This is 1073741824, and doubling it gives 2147483648, one more than an int can hold. The
        // amount must stop at int.MaxValue instead of turning negative.
        stats.hcAmount = int.MaxValue / 2 + 1;
        game.Click("qa_gem/qa_give").Click("qa_medal/factor").Click("qa_remove_ads");
        Assert.Equal((int.MaxValue, "2X"), (stats.hcAmount, Sight.TextOf("qa_medal/factor")));
        Assert.False(Sight.Shows(HouseBanner.Name));

        game.Escape();
        Assert.Equal((false, null), (Sight.Shows("qa_title"), game.OpenPopup));
    }

    [Fact]
    public void The_developer_panel_builds_resets_and_changes_the_vehicle()
    {
        using var game = OpenPanel().Click("qa_developer");
        var wings = game.Save.GetCurrentActivedVehicle()!.partsStates[2];
        // One level short of the maximum, so a single press finishes the part and its button goes
        // away.
        wings.amountBought = wings.Balance.maxTimesThatCanBePurchased - 1;

        game.Click("qa_wings");
        Assert.Equal((0, false), (wings.LevelsLeft, Sight.Shows("qa_wings")));
        // The last accumulated value covers all levels of the part, and the price text has to end
        // with it.
        var total = game.Game.Data.VehicleCalculation.Data.GetPartValues(wings.elementID)!.accumulatedValues[^1];
        Assert.EndsWith(total.ToString(), Sight.TextOf("qa_prices"));

        game.Click("qa_reset_parts");
        Assert.Equal((0, true), (wings.amountBought, Sight.Shows("qa_wings")));

        // The second aircraft has to be owned before the panel is asked to move on to it.
        game.Save.playerVehiclesStateDatas[1].isBought = true;
        game.Click("qa_next_vehicle");
        Assert.True(game.CanClick("qa_canopy"));

        for (var step = 0; step < 6; step++)
            game.Click("qa_developer/minus");
        Assert.Equal(0.5f, Display.RenderScale);
        // At a scale of 0.5 the picture is 270x480, half of 540x960 each way.
        Assert.Contains("270x480", Sight.TextOf("qa_timings"));
    }

    [Fact]
    public void A_tester_jumps_into_the_missile_game_cannot_be_hit_and_jumps_back()
    {
        using var game = OpenPanel().Click("qa_missile").FinishLoading().Click("take_off");
        // Single also checks that exactly one object carries the plane's tag.
        var plane = SceneManager.AllObjects().Single(node => node.Tag == StageControllerBase.PLAYER_PLANE_TAG);

        game.Click("bug").Click("qa_invincible");
        Assert.False(plane.Get<Trigger>()!.Enabled);

        Assert.True(game.Click("qa_hangar").FinishLoading().IsInHangar);
    }

    [Fact]
    public void The_square_grid_is_tall_enough_for_its_last_row()
    {
        using var run = new Sandbox();
        var grid = new CustomLayoutGroup { spacing = new Vector2(10) }
            .Holding(Enumerable.Range(0, 7).Select(_ => new Widget()));
        SceneManager.ActiveScene.Add(new Canvas(0, grid.Wide(320).Pinned(Anchor.TopLeft)));

        // Three cells of 100 and two gaps of 10 fill the width of 320. The seventh widget
        // therefore starts the third row at 2 * (100 + 10) = 220, and the grid is 220 + 100 = 320
        // high.
        Assert.Equal(new Rect(0, 220, 100, 100), ((Widget)grid.Children[6]).Frame);
        Assert.Equal(320, grid.Frame.Height);
    }

    private static Pilot OpenPanel() =>
        Pilot.Start(Saves.AfterTutorial, options => options with { IsDevelopment = true }).Click("bug");
}
