/*
 * Builds the bottom row of four tabs, each a button whose UIPageButtonState holds the pages it
 * stands for. A change of selection comes back through SelectionChanged to the tab's own Show,
 * which recolours and shifts it. Build and Vehicles open their pages here, while Campaign and
 * Store are exposed so that other code can add their click.
 */
namespace Tarnwing.Scenes;

/// <summary>The four tabs along the bottom. The campaign and the store give theirs what a click does.</summary>
public sealed class TabBar : Row
{
    public const float Thickness = 72;

    private static readonly Sprite Raised = Tone.Selected.Patch(14);
    private static readonly Sprite Flat = new Panel(Palette.Bar, 14);

    /// <summary>
    /// Shared by the four tabs for their click sound. It is a field initializer because AddTab,
    /// called from the constructor, already needs it.
    /// </summary>
    private readonly TabMenu menu = new(Sounds.MenuTab);

    public TabBar()
    {
        // The campaign page is taken out of the hangar's pages because it has a tab of its own;
        // otherwise two tabs would claim it.
        Build = AddTab("tab_build", PageIds.Hangar.Except([PageIds.Campaign])).Calling(Kit.OpenPage(PageIds.Build));
        Vehicles = AddTab("tab_vehicles", [PageIds.Vehicles, PageIds.Tanks, PageIds.Watercraft])
            .Calling(Kit.OpenPage(PageIds.Vehicles));
        Campaign = AddTab("tab_campaign", [PageIds.Campaign]);
        Store = AddTab("tab_store", [PageIds.Store, PageIds.StoreBuyMore]);
        this.With(menu, new TabsButtonBlocker(this)).Padded(5, 0).Spaced(4).AligningChildren(Align.Stretch);
    }

    public Button Build { get; }

    public Button Vehicles { get; }

    public Button Campaign { get; }

    public Button Store { get; }

    private Button AddTab(string name, IEnumerable<string> pages)
    {
        var icon = Kit.Icon(name, 34);
        var caption = Kit.Text(name, Styles.Heading.At(14));
        var face = new Column(icon, caption).Spaced(3).Padded(new Edges(4, 10, 4, 0));

        // It reaches below the canvas, so that only its upper corners are seen to be round.
        var tab = Add(new Button(face) { SquashDepth = 0.03f }.On(Flat).Margined(new Edges(Bottom: -24)).Growing().Named(name));
        var state = tab.Attach(new UIPageButtonState(tab, pages) { normalSprite = Flat, selectedSprite = Raised });
        // Subscribed before the first SetStateButton call, so that a tab which starts selected is
        // also drawn so.
        state.SelectionChanged += Show;
        // Gives the icon and caption their unselected look directly, without waiting for a change
        // of selection.
        Show(selected: false);
        // The tab whose pages include Build starts selected.
        state.SetStateButton(pages.Contains(PageIds.Build));
        return tab.Calling(menu.PlayAudioChangeTabMenu);

        void Show(bool selected)
        {
            icon.Tint = caption.Color = selected ? Color.White : Palette.Secondary;
            // A selected tab shifts by 6. With the corner of 14 that makes 20, within the 24 that
            // the tab reaches below the canvas, so a larger shift needs a larger margin.
            Tween.To(tab, () => tab.Offset, offset => tab.Offset = offset, new Vector2(0, selected ? -6 : 0), 0.15f);
        }
    }
}
