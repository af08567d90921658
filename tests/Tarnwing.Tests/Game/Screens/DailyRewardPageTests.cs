/*
 * Covers the daily reward in two ways: the whole page in a running game, to count how often it is
 * drawn, and a single reward view in a bare sandbox. The sandbox gets a content folder of its own,
 * where the icon is either a real picture or plain text.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class DailyRewardPageTests
{
    /// <summary>
    /// The streak's timer turns on the calendar's whole second, as the hangar's countdowns behind the page do, so that
    /// a page left alone is drawn once a second, however far into a second the reward was opened.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    [InlineData(0.7)]
    public void The_page_left_alone_is_drawn_once_a_second(double intoASecond)
    {
        // The reward is already collected, so the page shows a countdown. Its end is put a
        // fraction of a second off, which must not add drawings between those of the hangar's own
        // countdowns.
        using var game = Pilot.Start(Saves.Midgame + (save => save.playerDailyRewardData = new()
        {
            consecutiveDays = 2,
            collected = true,
            nextReward = Clock.UtcNow.AddHours(5).AddSeconds(intoASecond),
        })).DismissGreetings().Click("gift").Wait(10);
        // The hangar alone is drawn once a second too, so the count below would pass without the
        // page being open.
        Assert.Equal(PageIds.DailyReward, game.OpenPage);

        Assert.InRange(game.CountFramesDrawn(600), 9, 11);
    }

    [Theory]
    [InlineData(true, "5")]
    [InlineData(false, "")]
    public void A_reward_whose_icon_cannot_be_read_is_logged_and_left_without_its_amount(bool readable, string amount)
    {
        using var run = new Sandbox(options => WithAGemIcon(options, readable));
        // The unreadable icon is meant to log an error, which must not count as a fault; an
        // exception still does.
        run.IsFault = level => level == LogLevel.Exception;
        var view = run.Spawn(new RewardView
        {
            icon = new Image(),
            rewardValue = new Label(Styles.Caption),
            amountText = new Label(Styles.Caption),
            settingsMultiplier = new SettingsBoosterMultiplierList(new()),
        });

        view.Initialize(new Reward(RewardType.HC, 5));

        Assert.Equal((readable, amount), (view.icon.Sprite is not null, view.rewardValue.Text));
        Assert.Equal(readable ? 0 : 1, run.Logged.Count(entry => entry.Message.StartsWith("Error on load sprite: ")));
    }

    /// <summary>
    /// Builds the folder inside the run's own data, so the shipped content is only read. The file
    /// bears the name the view looks for, HC_icon.
    /// </summary>
    private static RuntimeOptions WithAGemIcon(RuntimeOptions options, bool readable)
    {
        var content = Path.Combine(options.DataFolder, "content");
        var icon = Path.Combine(Directory.CreateDirectory(Path.Combine(content, "sprites")).FullName, "HC_icon.svg");
        if (readable)
            File.Copy(Path.Combine(options.ContentFolder, "sprites", "icons", "gem.svg"), icon);
        else
            File.WriteAllText(icon, "not a picture");
        return options with { ContentFolder = content };
    }
}
