/*
 * Builds the daily reward page and the controller that runs it, and hangs both on the game screen.
 * The page component gets functions that make its rows, day cards and prizes on demand, and an
 * empty column to hold them. The controller opens the page from a button on the right rail, closes
 * it through the popup and hears of each entry and exit through the page's events.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the daily streak, its page and its button.</summary>
public static class DailyRewardWiring
{
    public static void AddTo(GameScreen screen)
    {
        var week = new MenuDailyRewardPage
        {
            dailyRewardData = screen.Data.DailyReward,
            settingsDailyReward = screen.Settings.DailyReward,
            rowTemplate = () => Kit.Row().Spaced(8),
            groupTemplate = () => Day(screen),
            rewardsContent = new Column(),
            audioButtonClick = Sounds.DailyReward,
        };
        // The controller needs the finished page component, and both are given the same streak
        // data and settings, so they work from one state.
        var daily = new DailyRewardController
        {
            menuDailyRewardPage = week,
            settingsDailyReward = screen.Settings.DailyReward,
            dailyRewardData = screen.Data.DailyReward,
            triggerDailyRewardPageComponent = new(PageIds.DailyReward),
        };
        screen.AddSystem(GameSystem.DailyReward, SystemAndStatusPair.For(daily));
        // Index 0 puts the button ahead of those already on the rail.
        screen.RightRail.Insert(0, Kit.RailButton("gift", "daily_button", daily.ShowDailyRewardPage)
            .Badged(NotificationSystem.DailyReward));

        var page = screen.Dialogs.Add(Kit.Popup(PageIds.DailyReward, "daily_title", daily.ClosePage,
            Kit.Paragraph("daily_text"), week.rewardsContent)).With(week).AsPage;
        // Subscribed on the page itself, so the controller is told however the page comes to open
        // or close.
        page.onEnterPage += daily.OnEnterPage;
        page.onExitPage += daily.OnExitPage;
    }

    /// <summary>
    /// Makes one day's card, which is itself the button that the view controls. The waiting label
    /// is passed both as the object to show and as the text to write, so hiding it hides its text
    /// too.
    /// </summary>
    private static GroupRewardView Day(GameScreen screen)
    {
        var rewards = Kit.Row();
        var waiting = new Label(Styles.Caption.At(15)).On(Surfaces.Pill);
        var collect = Kit.Text("daily_collect", Styles.Button.At(16)).On(Tone.Buy.Capsule).Padded(6, 0);
        var done = new Widget(Kit.Icon("check", 52).Tinted(Palette.Gain)).On(new Panel(Palette.Well.Faded(0.72f), 12));
        // The tick's translucent panel shares the space of the prizes and veils them without
        // hiding them. The waiting and collect labels share one slot 30 tall, so the card keeps
        // its height whichever is shown.
        var face = new Column(new Widget(rewards, done).Growing(), new Widget(waiting, collect.Named("collect")).Tall(30));
        var card = new Button(face) { DisabledBackground = Surfaces.Well, SquashDepth = 0.03f }
            .On(Surfaces.Card.Outlined(Palette.Coin, 2.5f)).Padded(8).Tall(144).Growing();
        // Attach hands back the view rather than the card, which is what groupTemplate has to
        // return. The prizes row starts empty, and rewardViewTemplate makes a new prize at each
        // call.
        return card.Attach(new GroupRewardView
        {
            dailyReward = screen.Data.DailyReward,
            blockedObject = waiting,
            blockedText = waiting,
            collectText = collect,
            collectedMark = done,
            button = card,
            rewardViewTemplate = () => Prize(screen.Settings),
            content = rewards,
        });
    }

    private static RewardView Prize(GameSettings settings)
    {
        var view = new RewardView
        {
            icon = new Image().Sized(60),
            rewardValue = new Label(Styles.Heading.At(16)),
            amountText = Kit.Badge().On(Tone.Selected.Capsule),
            settingsMultiplier = settings.Multipliers,
        };
        // The amount badge sits inside the icon, so it keeps its place on the picture as the
        // column is laid out.
        return new Column(view.icon.Holding(view.amountText), view.rewardValue).Spaced(3).Justified(Align.Center).Growing()
            .Attach(view);
    }
}
