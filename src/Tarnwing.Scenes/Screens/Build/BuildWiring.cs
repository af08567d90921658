/*
 * Fills the build page's workshop with a row of tabs above the parts and upgrades lists, and adds
 * the popup for hurrying an upgrade. Page ids connect it all: they decide which list shows, which
 * tab caption is lit and when the amount selector leaves. The lists get their rows from BuildRows
 * through factories, so rows are made when a page asks for them.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the lower half of the build page: its two tabs, their lists and the buy-amount selector.</summary>
public static class BuildWiring
{
    /// <summary>
    /// Besides the two pages that open the parts list, this holds the dialog pages, so the parts
    /// list and its tab count those as their own. PartsOpeners leaves them out, so a dialog doesn't
    /// set off a change of caption.
    /// </summary>
    private static readonly string[] PartsIds = [PageIds.BuildParts, PageIds.Build, .. PageIds.Dialogs];

    /// <summary>The parts list opens with its own tab and with the build page itself.</summary>
    private static readonly string[] PartsOpeners = [PageIds.BuildParts, PageIds.Build];

    public static void AddTo(GameScreen screen)
    {
        // Pressing the upgrades tab clears the notification, in addition to the tab's own page
        // change.
        var seen = new UpgradeNotificationControl(screen.Data.UpgradeOptions);
        var upgradesTab = Tab("tab_upgrades", [PageIds.BuildUpgrades], litBy: [PageIds.BuildUpgrades], dimmedBy: PartsOpeners)
            .Badged(NotificationSystem.FreeUpgrade)
            .Calling(seen.ClearNotification)
            .With(new TutorialComponentReferencer(TutorialController.TutorialSteps.UPGRADE_BUTTON));
        // The spacer takes up the free width, which pushes the amount selector to the far end of
        // the row.
        var tabs = new Row(
            Tab("tab_parts", PartsIds, litBy: PartsOpeners, dimmedBy: [PageIds.BuildUpgrades]), upgradesTab, Kit.Spacer(), AmountSelector(screen.Data));
        // Both lists fill the same space, and the pages given to ShownOn decide which of them is
        // seen.
        var lists = new Widget(PartList(screen), UpgradeList(screen.Data));
        screen.Workshop.Add(new Column(tabs.Spaced(6).Padded(new Edges(10, 10, 10, 0)), lists.Growing()));
        screen.Popups.Add(UpgradeOptionsPopup.Build(screen.Game));
    }

    /// <summary>
    /// The pages are those the tab itself belongs to; litBy and dimmedBy steer only its caption.
    /// </summary>
    private static Button Tab(string key, string[] pages, string[] litBy, string[] dimmedBy)
    {
        var caption = Kit.Text(key, Styles.Heading.At(17));
        var tab = Kit.Tab(caption, Sounds.BuildTab, pages).Wide(160);
        foreach (var lit in litBy)
        {
            // A TabTextConfig takes one lit and one dimmed page, so each pair needs its own. The
            // parts tab has two openers and one dimming page, which makes two configs; an empty
            // list on either side would make none.
            foreach (var dimmed in dimmedBy)
                tab.Attach(new TabTextConfig(caption, lit, dimmed));
        }

        return tab;
    }

    private static TextButton AmountSelector(RuntimeData data)
    {
        // The 12 of padding at the bottom keeps the amount clear of the markers pinned there.
        var button = Kit.Button(Tone.Selected).Compact().Sized(120, 44).Padded(new Edges(6, 0, 6, 12)).Named("amount");
        // The selector gets the inner knobs, not the slots around them, so a marker that is
        // switched off still leaves its faint slot in view.
        Widget[] markers = [.. Enumerable.Range(0, 4).Select(_ => new Widget().On(Surfaces.Knob))];
        var slots = markers.Select(marker => new Widget(marker).On(new Panel(Palette.Bar.Faded(0.35f), Panel.Round)).Sized(12, 4));
        button.Add(new Row(slots).Spaced(3).Pinned(Anchor.Bottom, y: -8));
        var selector = button.Attach(new BuyAmountButton
        {
            runtimeQualityOfLifeScriptable = data.QualityOfLife,
            gameplaySettingsData = data.CurrentGameplaySettings,
            activationMarkers = markers,
            amountValueText = button.Label,
            audioButtonClick = Sounds.BuyAmount,
        });

        // Upgrades are bought one level at a time, so the selector leaves with the parts.
        return button.Calling(selector.OnPressBuildAmountButton)
            .With(new UIPageHiderState(button.Fading(), PageIds.BuildUpgrades));
    }

    private static ScrollView PartList(GameScreen screen)
    {
        var list = List().ShownOn(PartsIds);
        var page = list.Attach(new PartsPage
        {
            currentSelectedVehicle = screen.Data.PlayerVehicleState,
            gameplayData = screen.Data.CurrentGameplaySettings,
            partCellPrefab = () => BuildRows.Part(screen.Data),
            piecesScrollContent = list.Content,
            triggerPartsPageComponent = new(PageIds.BuildParts),
            uiPagesTracker = screen.Game.Tracker,
        });
        // The parts can be reached through the build page or through their own tab, so the
        // component listens to both pages; with only one of them, the other way in would go
        // unnoticed.
        screen.BuildPage.onEnterPage += page.OnBuildEnterPage;
        list.AsPage.onEnterPage += page.OnPartEnterPage;
        return list;
    }

    /// <summary>
    /// One component fills this list with two kinds of cell, each through its own factory over the
    /// same row layout.
    /// </summary>
    private static ScrollView UpgradeList(RuntimeData data)
    {
        var list = List().ShownOn([PageIds.BuildUpgrades]);
        return list.With(new UpgradesPage
        {
            playerData = data.PlayerData,
            currentVehicle = data.PlayerVehicleState,
            upgradeGlobalCellPrefab = () => BuildRows.Upgrade(data, parts => new UpgradeBaseCell(parts)),
            upgradePartCellPrefab = () => BuildRows.Upgrade(data, parts => new UpgradePartCell(parts)),
            upgradesScrollContent = list.Content,
        });
    }

    private static ScrollView List() => Kit.Scroll(new Column().Spaced(7).Padded(new Edges(10, 1, 10, 14)));
}
