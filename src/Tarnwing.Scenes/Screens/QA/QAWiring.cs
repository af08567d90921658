/*
 * Builds the QA panel on the loading screen's root, and only in a development build. A QATools
 * object does the work: the buttons call its methods, and it holds the labels of the three factor
 * buttons and the transition of the panel. The bug button opens the panel, and the developer popup
 * sits in the same canvas with a button that leads to it.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the QA panel, which a development build can open over any scene.</summary>
public static class QAWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        // Returns before anything is made, so other builds have neither the panel nor its opener.
        if (!App.IsDevelopment)
            return;

        var data = loading.Game.Data;
        // Made before the tools, which need their labels; their clicks are added further down,
        // once the tools exist to be called.
        var (sc, hc, ac) = (Factor(), Factor(), Factor());
        var (popup, panel) = ToolPanel.Create("qa_title");
        var (developerPopup, developerPanel) = DeveloperPanel.Create(loading.Game);
        var tools = new QATools
        {
            panel = panel,
            playerStats = data.PlayerStats,
            valuesCurrency = [2, 10, 1000],
            valueScText = sc.Label,
            valueHcText = hc.Label,
            valueCampaingScText = ac.Label,
        };

        var packs = new Label(Styles.Heading);
        // FreeHcPackText is attached to the popup but writes to the packs label, which is placed
        // in a row below.
        popup.With(new FreeHcPackText(packs, data.FreeHcPack)).Body.Holding(
            Kit.Row(
                Currency("coin", sc.Calling(tools.ChangeValueSc), tools.AddScCurrency),
                Currency("gem", hc.Calling(tools.ChangeValueHc), tools.AddHcCurrency),
                Currency("medal", ac.Calling(tools.ChangeValueCampaingSc), tools.AddCampaignScCurrency)),
            Kit.Well(new Row(Kit.Text("qa_free_packs", Styles.Body.Left).Growing(), packs)),
            Kit.Row(
                Leaving("qa_hangar", tools.GoToIdleGame),
                Leaving("qa_missile", tools.GoToMissileMiniGame),
                Leaving("qa_dogfight", tools.GoToDogfightMiniGame)),
            Kit.Row(
                Kit.Button("qa_invincible", Tone.Medal, tools.TogglePlayerMinigameInvencible).Compact(),
                Kit.Button("qa_remove_ads", Tone.Ad, tools.RemoveAds).Compact()),
            Leaving("qa_developer", () => developerPanel.DoTransition(true)).Set(button => button.Tone = Tone.Plain));

        // Lies in the canvas beside the popup and not in it, so it can be pressed while the popup
        // is hidden.
        var opener = Kit.RoundButton("bug", tools.Open, side: 36).Pinned(Anchor.Left, x: 4, y: -40);
        loading.Root.Add(new Canvas(Depth.Tools, opener, popup, developerPopup).With(tools));

        // A button that closes this panel as well as doing its action, so the panel does not stay
        // open over the scene or popup that it leads to.
        TextButton Leaving(string key, Action action) =>
            Kit.Button(key, Tone.Selected, tools.Close).Calling(action).Compact();
    }

    /// <summary>
    /// Has no caption of its own: QATools is given the label to write on.
    /// </summary>
    private static TextButton Factor() => Kit.Button(Tone.Plain).Compact().Named("factor");

    /// <summary>
    /// One currency's column: its icon, the button that changes the factor and the button that
    /// gives the amount.
    /// </summary>
    private static Column Currency(string icon, TextButton factor, Action add) =>
        Kit.Well(Kit.Icon(icon, 40), factor, Kit.Button("qa_give", Tone.Buy, add).Compact())
            .Spaced(8).Named($"qa_{icon}");
}
