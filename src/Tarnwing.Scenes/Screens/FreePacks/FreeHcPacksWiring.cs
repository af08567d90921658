/*
 * Builds what the player sees of the free packs: the popup with its tiles, the icon on the rail
 * and the bar over a store button. AddTo is for the game screen and adds both popup and icon,
 * while AddPopup and FollowCooldown work with any PlayScreen. The parts don't call each other;
 * they stay in step through the FreeHcPack state in the screen's data and the ad settings they are
 * all given.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the free HC packs: their popup in every scene with a store, and their button on the HUD.</summary>
public static class FreeHcPacksWiring
{
    public static void AddTo(GameScreen screen)
    {
        AddPopup(screen);
        // The icon goes in at index 1, so its place depends on what was put on the rail before
        // this call.
        screen.RightRail.Insert(1, HudIcon(screen));
    }

    /// <summary>The popup stays active while hidden, so that it refills the packs whenever a round comes due.</summary>
    public static void AddPopup(PlayScreen screen)
    {
        var (data, settings) = (screen.Data, screen.Settings);
        // Without a matching ad location both values fall back to 0, and the popup is then built
        // without tiles. The cast drops any fraction, so 12.9 would show as 12.
        var reward = (int)(FreeHcPackCooldown.Location(settings.Ads)?.currencyAmount ?? 0);
        var packs = FreeHcPackCooldown.Location(settings.Ads)?.repeatedViews ?? 0;
        var watch = Kit.Button("booster_watch", Tone.Ad).Named("watch").DimmedWithoutAds(screen.Game);
        var view = new PopupFreeHcPacksView
        {
            playerStats = data.PlayerStats,
            globalAdsSettings = settings.Ads,
            runtimeFreeHcPack = data.FreeHcPack,
            rewardedAdBlockerComponent = watch.LimitViews(GameFeature.FREE_HC_PACKS, screen.Game),
        };
        watch.Calling(screen.Once(view.WatchAdd));

        // One tile for each view the ad location allows. ToList is needed because the tiles are
        // read twice below: without it the second pass would build new tiles, and the claimed
        // marks would belong to tiles that are not on screen.
        var tiles = Enumerable.Range(0, packs).Select(_ => Tile(reward)).ToList();
        var close = Kit.ClosePopup() + Kit.Play(Sounds.Close);
        screen.Popups.Add(Kit.Popup(PopupIds.FreeHcPacks, title: "free_packs_title", onClose: close,
                Kit.Paragraph("free_packs_about"),
                Kit.Row([.. tiles.Select(tile => tile.Face)]),
                watch)
            .With(view, new FreeHcPackTiles(data.FreeHcPack, [.. tiles.Select(tile => tile.Claimed)])));
    }

    /// <summary>Lays a bar over a store button that opens the packs; it empties as the next round comes.</summary>
    public static void FollowCooldown(PlayScreen screen, TextButton button)
    {
        // A button without a height of its own counts as 48, giving a bar of 32; one of 76 gets
        // 60. The 16 taken off leaves room for the margins above and below.
        var fill = Kit.Bar(Tone.Selected, height: (button.Height ?? 48) - 16);
        var text = new Label(Styles.Heading.At(15)).Named("free_cooldown");
        // The lower margin includes the button's lip, so the bar sits in the middle of the visible
        // face. It lets presses through to the button and stays inactive until FreeHcPackStore
        // shows it.
        var bar = new Widget(fill, text).Margined(new Edges(6, 4, 6, 4 + button.Tone.Face.Lip))
            .Untouchable().Inactive();
        button.Add(bar);
        button.Attach(new FreeHcPackStore
        {
            runtimeFreeHcPack = screen.Data.FreeHcPack,
            settingsFreeHcPack = screen.Settings.FreeHcPack,
            globalAdsSettings = screen.Settings.Ads,
            freeButton = button,
            bar = bar,
            barText = text,
            barFill = fill,
            freeLabel = button.Label,
        });
    }

    private static Button HudIcon(GameScreen screen)
    {
        var caption = Kit.Text("free_packs_rail", Styles.Small);
        var timer = new Label(Styles.Small).On(Tone.Selected.Capsule).Sized(66, 20).Named("free_timer");
        var button = Kit.RailButton("gem", caption, Kit.OpenPopup(PopupIds.FreeHcPacks))
            .Calling(Kit.Play(Sounds.PopupOpen));
        // The component gets both the caption and the timer, so that it can swap one for the
        // other; the timer starts inactive at the foot of the button.
        var icon = new FreeHcPackIcon
        {
            runtimeFreeHcPack = screen.Data.FreeHcPack,
            settingsFreeHcPack = screen.Settings.FreeHcPack,
            globalAdsSettings = screen.Settings.Ads,
            defaultText = caption,
            timer = button.Add(timer.Pinned(Anchor.Bottom).Inactive()),
            icon = button,
        };
        return button.Named("free_packs").Badged(NotificationSystem.FreeHcPack).With(icon);
    }

    /// <summary>
    /// Claimed is a child of Face and comes after the pack's content, so once active it dims the
    /// tile from above. Only Face is laid out by the popup, while Claimed goes to FreeHcPackTiles
    /// to be switched on.
    /// </summary>
    private static (Widget Face, Widget Claimed) Tile(int reward)
    {
        var amount = new Label(Styles.Prize.At(26).In(Palette.Gem)) { Text = $"+{reward}" };
        var claimed = new Widget(Kit.Icon("check", 48).Tinted(Palette.Gain))
            .On(new Panel(Palette.Well.Faded(0.78f), 12)).Inactive();
        var face = new Widget(Kit.Well(Kit.Showpiece("gem", 60, Palette.Gem), amount).Tall(124), claimed).Named("pack");
        return (face, claimed);
    }
}
