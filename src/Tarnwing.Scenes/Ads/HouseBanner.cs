/*
 * Lays out an icon, a tip and the ad mark in a strip at the top edge, and attaches a routine that
 * changes the tip. Build leaves icon and tip empty; Rotation fills them from Tips when it is
 * enabled.
 */
namespace Tarnwing.Scenes;

/// <summary>The banner in its strip: one tip about the game at a time. It can't be clicked, even by mistake.</summary>
public static class HouseBanner
{
    public const string Name = "HouseBanner";

    private const float SecondsPerTip = 60;

    private static readonly (string Icon, string Key)[] Tips =
    [
        ("moon", "ad_tip_offline"),
        ("gift", "ad_tip_daily"),
        ("medal", "ad_tip_campaign"),
        ("multiplier", "ad_tip_boosters"),
        ("prestige", "ad_tip_prestige"),
        ("no_ads", "ad_tip_remove"),
    ];

    public static Widget Build()
    {
        var icon = new Image().Sized(30);
        var tip = new Label(Styles.Caption.At(15).Left).Tall(36);
        var strip = new Row(icon, tip.Growing(), HouseAdView.Disclosure("ad_label").Padded(9, 3))
            .Spaced(10).Padded(12, 0).On(new Panel(Color.Hex(0x1c1b40), Color.Hex(0x161733)));
        return strip.Tall(SafeArea.BannerStrip).Pinned(Anchor.TopEdge).Named(Name).With(new Rotation(icon, tip));
    }

    private sealed class Rotation(Image icon, Label tip) : Component
    {
        /// <summary>
        /// Enabling starts a new routine at turn 0, so a newly built banner opens with the first
        /// tip.
        /// </summary>
        protected override void OnEnable() => StartRoutine(ShowTips());

        private IEnumerable<Wait> ShowTips()
        {
            // Wraps by the length of the table, so a tip can be added there alone. With six tips,
            // turn 5 is followed by 0, and a round takes 6 × 60 seconds.
            for (var turn = 0; ; turn = (turn + 1) % Tips.Length)
            {
                (icon.Sprite, tip.Phrase) = (Sprite.At(Tips[turn].Icon), Kit.Say(Tips[turn].Key));
                yield return Wait.RealSeconds(SecondsPerTip);
            }
        }
    }
}
