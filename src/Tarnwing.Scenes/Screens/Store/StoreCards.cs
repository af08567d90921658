/*
 * Turns a product into a card on a shelf. Make creates a CardParts, which holds the pieces that
 * cards share, and picks a layout by the product's style. The layout arranges those pieces, wraps
 * them with Card, puts the result on the shelf, creates a StoreProduct or StoreBundle, and passes
 * it to Dress. Card has to come before Dress, because Dress attaches its components to the widget
 * that Card made. Bundles also receive a factory that adds a reward to their container when
 * called.
 */
namespace Tarnwing.Scenes;

/// <summary>The seven cards of a product, one for each visual style.</summary>
public static class StoreCards
{
    /// <summary>
    /// Shared by both tall cards, so that single products and bundles in the same row of a shelf
    /// are equally high.
    /// </summary>
    private const float TileHeight = 236;

    /// <summary>
    /// The look of the highlighted wide bundle, which otherwise has the same layout as the plain
    /// one.
    /// </summary>
    private static readonly Panel Highlight =
        new Panel(Color.Hex(0x7a55e0), Color.Hex(0x5b3cc0), 16).Outlined(Color.Hex(0xa98cff), 1.5f);

    private static readonly Panel RewardWell = new(Color.Hex(0x0a1120).Faded(0.4f), 12);

    /// <summary>Makes the card of a product's style on a shelf, or nothing for a style that has none.</summary>
    public static StoreProduct? Make(PlayScreen screen, Shelf shelf, StoreJsonObject.Product product)
    {
        // Made before the style is looked at, because the cooldown below needs the button. With an
        // unknown style the parts are simply dropped, and nothing reaches the shelf.
        var parts = new CardParts(screen, product);
        // Free products only: one paid for by watching an ad has the same button colour but does
        // not follow this cooldown.
        if (product.pricingData.currencyCostType == StoreSettings.CostTypes.FREE)
            FreeHcPacksWiring.FollowCooldown(screen, parts.Button);
        // Vertical styles go to the shelf as tiles, three to a row, and horizontal ones as strips
        // on a line of their own. The free deals share the layout of the single products.
        return product.productData.style switch
        {
            StoreSettings.ProductVisualStyle.VERTICAL_SINGLE or StoreSettings.ProductVisualStyle.VERTICAL_FREE_DEAL =>
                Tile(shelf, parts),
            StoreSettings.ProductVisualStyle.HORIZONTAL_SINGLE or StoreSettings.ProductVisualStyle.HORIZONTAL_FREE_DEAL =>
                Strip(shelf, parts),
            StoreSettings.ProductVisualStyle.VERTICAL_BUNDLE => TileBundle(shelf, parts),
            StoreSettings.ProductVisualStyle.HORIZONTAL_BUNDLE => WideBundle(shelf, parts, Surfaces.Card),
            StoreSettings.ProductVisualStyle.HORIZONTAL_BUNDLE_HIGHLIGHT => WideBundle(shelf, parts, Highlight),
            _ => null,
        };
    }

    /// <summary>A tall card, a third of a row: its name, its picture, what it gives and its button.</summary>
    private static StoreProduct Tile(Shelf shelf, CardParts parts)
    {
        var face = new Column(
                parts.Name.Label.Tall(22),
                parts.Picture(62).Tall(80),
                parts.Description.Label.Tall(22),
                Kit.Spacer(),
                parts.Price)
            .Spaced(4);
        // The top padding of 20 keeps the name clear of the clock and badges, which hang over the
        // card's upper edge.
        var card = shelf.AddTile(parts.Card(face, Surfaces.Card, new Edges(8, 20, 8, 8)).Tall(TileHeight));
        return parts.Dress(new StoreProduct(card, parts.Data, parts.Multipliers, parts.BuyButton));
    }

    /// <summary>A card across the width: the picture, the name and what it gives, and the button.</summary>
    private static StoreProduct Strip(Shelf shelf, CardParts parts)
    {
        // The shared labels are restyled here because the words stand beside the picture in this
        // layout, not under it.
        parts.Name.Label.Style = parts.Name.Label.Style.Left;
        parts.Description.Label.Style = parts.Description.Label.Style.Left;
        var words = new Column(parts.Name.Label.Tall(24), parts.Description.Label.Tall(22)).Spaced(2)
            .Justified(Align.Center);
        // Across 516, the padding takes 24, the picture 64, the price 150 and the two gaps 24, so
        // the words have 254 to grow into.
        var face = new Row(parts.Picture(58).Sized(64), words.Growing(), parts.Price.Wide(150)).Spaced(12);
        var card = shelf.AddStrip(parts.Card(face, Surfaces.Card, new Edges(12, 8, 12, 8)).Tall(96));
        return parts.Dress(new StoreProduct(card, parts.Data, parts.Multipliers, parts.BuyButton));
    }

    /// <summary>A tall card that lists its rewards, one under another.</summary>
    private static StoreProduct TileBundle(Shelf shelf, CardParts parts)
    {
        // Starts empty and is filled by RewardLine, called through the factory that the bundle
        // receives.
        var rewards = new Column().Spaced(5).Justified(Align.Center);
        var face = new Column(parts.Name.Label.Tall(22), rewards.Growing(), parts.Price).Spaced(6);
        var card = shelf.AddTile(parts.Card(face, Surfaces.Card, new Edges(8, 20, 8, 8)).Tall(TileHeight));
        // The bundle gets both the container and the factory. The factory adds the line to that
        // container itself, so the bundle must not add it again.
        return parts.Dress(new StoreBundle(
            card, parts.Data, parts.Multipliers, parts.BuyButton, rewards, () => RewardLine(parts, rewards)));
    }

    /// <summary>A card across the width with a tile for each reward, as the deal of the day has.</summary>
    private static StoreProduct WideBundle(Shelf shelf, CardParts parts, Panel look)
    {
        // Replaces the whole style, size included, where Strip only changes the alignment.
        parts.Name.Label.Style = Styles.Title.At(22).Left;
        var rewards = new Row().Spaced(8).AligningChildren(Align.Stretch);
        // Padding leaves 156 of the height of 178. The name takes 30 and the gap 8, so the rewards
        // and the button share a row of 118.
        var face = new Column(
                parts.Name.Label.Tall(30),
                new Row(rewards.Growing(), parts.Price.Wide(124).Aligned(Align.End)).Spaced(10).Growing())
            .Spaced(8);
        var card = shelf.AddStrip(parts.Card(face, look, new Edges(12, 10, 12, 12)).Tall(178));
        return parts.Dress(new StoreBundle(
            card, parts.Data, parts.Multipliers, parts.BuyButton, rewards, () => RewardTile(parts, rewards)));
    }

    /// <summary>
    /// Adds one reward to the column and returns the component that fills it. Each call makes a new
    /// line, and earlier ones stay.
    /// </summary>
    private static BundleReward RewardLine(CardParts parts, Column rewards)
    {
        var icon = new Image().Sized(32);
        var text = new Label(Styles.Heading.At(14).Left);
        rewards.Add(new Row(icon, text.Growing()).Spaced(6).On(Surfaces.Well).Padded(6, 4).Tall(48));
        // The component sits on the text label, not on the row, so whoever wants to remove the
        // whole line has to go up to the label's parent.
        return text.Attach(new BundleReward(icon, new StoreTextAssets(text, haveToUseLocalization: false))
        {
            settingsMultiplier = parts.Multipliers,
        });
    }

    /// <summary>
    /// The wide card's counterpart of RewardLine, with a badge for the count, which the narrow line
    /// lacks.
    /// </summary>
    private static BundleReward RewardTile(CardParts parts, Row rewards)
    {
        var icon = new Image().Sized(50);
        var text = new Label(Styles.Heading.At(15));
        var count = Kit.Badge().On(Tone.Selected.Capsule).Named("count");
        // The picture's box is 62 and the icon 50, which leaves a margin for the badge. Each tile
        // grows, so the rewards divide the row's width between them.
        rewards.Add(new Column(new Widget(icon, count).Sized(62), text.Tall(22))
            .Spaced(6).Justified(Align.Center).On(RewardWell).Padded(4, 8).Growing());
        // The badge is passed twice because it is a label on its own capsule: one object is both
        // what is shown and what is written on.
        return text.Attach(new BundleReward(icon, new StoreTextAssets(text, haveToUseLocalization: false), count, count)
        {
            settingsMultiplier = parts.Multipliers,
        });
    }

    /// <summary>What every card has: the texts, the picture, the badges, the lock and the buy button.</summary>
    private sealed class CardParts
    {
        /// <summary>
        /// Assigned first in the constructor, since Data and Multipliers read it.
        /// </summary>
        private readonly PlayScreen screen;
        private readonly Image icon = new();
        private readonly Image webIcon = new();
        private readonly TextButton button;
        private readonly Label deal = Kit.Tag(Tone.Danger);
        private readonly Label info = Kit.Tag(Tone.Gold);
        private readonly Label lockText = new(Styles.Heading.At(15).Wrapping);
        private readonly Widget lockPanel;
        private readonly Label timer = new Label(Styles.Heading.At(14).In(Palette.Gem).WithClock()).Tall(18);
        private readonly string id;
        /// <summary>
        /// Null until Card has run; Dress relies on it. One CardParts makes one card, because the
        /// labels and images it holds are single widgets.
        /// </summary>
        private Widget? card;

        public CardParts(PlayScreen screen, StoreJsonObject.Product product)
        {
            this.screen = screen;
            // Free products count as paid by ad here, so both get the ad colour; the others get
            // the buying colour.
            var paidByAd = product.pricingData.currencyCostType is StoreSettings.CostTypes.FREE or StoreSettings.CostTypes.ADS;
            id = product.productData.gameId;
            button = Kit.Button(paidByAd ? Tone.Ad : Tone.Buy).Compact().Named("buy");
            // OldPrice can be used already, because property initializers run before the
            // constructor's body.
            BuyButton = button.Attach(new BuyButtonStore(button, new StoreTextAssets(button.Label), OldPrice)
            {
                interactableButtonByCurrency = button.Attach(new InteractableButtonByCurrency(Data.PlayerStats, button)),
            });
            // Starts hidden. Dress hands it to the card's StoreRequeriments together with its
            // text.
            lockPanel = new Column(Kit.Icon("lock", 30), lockText)
                .Spaced(4).Justified(Align.Center).On(new Panel(Palette.Bar.Faded(0.82f), 14)).Padded(10)
                .Named("locked").Inactive();
        }

        public RuntimeData Data => screen.Data;

        public SettingsBoosterMultiplierList Multipliers => screen.Settings.Multipliers;

        public StoreTextAssets Name { get; } = new(new Label(Styles.Heading.At(17)));

        /// <summary>
        /// Unlike the name, the description is told not to use localization, so what it is given
        /// should be text that is ready to show.
        /// </summary>
        public StoreTextAssets Description { get; } = new(new Label(Styles.Heading.At(16)), haveToUseLocalization: false);

        public BuyButtonStore BuyButton { get; }

        /// <summary>
        /// Public so that Make can tie a free product's cooldown to it before a layout is chosen.
        /// </summary>
        public TextButton Button => button;

        /// <summary>The button, over the price it had before a discount.</summary>
        public Column Price => new Column(OldPrice.Label, button).Spaced(0).Justified(Align.End);

        /// <summary>
        /// Private, as layouts reach it only through Price, which stacks it on the button;
        /// BuyButtonStore is given the same object to write to.
        /// </summary>
        private StoreTextAssets OldPrice { get; } =
            new(new Label(Styles.Caption.At(15) with { StruckThrough = true }).Tall(18), haveToUseLocalization: false);

        /// <summary>The place of the product's picture, from the sprites or from the web.</summary>
        public Widget Picture(float side) => new Widget(icon.Sized(side), webIcon.Sized(side));

        /// <summary>The card, with its badges on the corner and its lock over it.</summary>
        public Widget Card(Widget face, Sprite look, Edges padding)
        {
            // Negative offsets let the badges hang over the corner, and being untouchable they
            // leave presses to what lies beneath. Both start hidden until their components have
            // something to show.
            var badges = new Row(info.Inactive(), deal.Inactive()).Spaced(4).Pinned(Anchor.TopRight, -8, -10).Untouchable();
            var clock = new Row(timer).Pinned(Anchor.TopLeft, 10, -9).Untouchable().Named("time_left").Inactive();
            // Later children lie in front: the lock covers the face, button included, while the
            // clock and the badges stay visible over the lock.
            card = new Widget(face.Padded(padding), lockPanel, clock, badges).On(look).Named(id);
            // Attached here, where the clock row is at hand; Dress finds it again with Get.
            card.Attach(new TimerBadge(clock, timer) { runtimeTimeDuration = Data.TimeDurationProducts });
            return card;
        }

        /// <summary>
        /// Fills in what the products have in common, then attaches the product to the card. Being
        /// generic, it hands a StoreBundle back as a StoreBundle.
        /// </summary>
        public T Dress<T>(T product) where T : StoreProduct
        {
            // The local hides the field of the same name, so the rest of the method works with a
            // card that is not null.
            var card = this.card ?? throw new InvalidOperationException("A card is made before it is dressed.");
            product.productName = Name;
            product.productDescription = Description;
            product.icon = icon;
            product.webLoadedImage = card.Attach(new UIWebLoadedImageComponent(webIcon));
            // The label is passed twice, as the badge to show and as the text to write, since the
            // tag is both.
            product.dealBadge = card.Attach(new DealBagde(deal, deal));
            product.infoBadge = card.Attach(new InfoBagde(info, new StoreTextAssets(info)));
            product.timerBagde = card.Get<TimerBadge>();
            product.requirements = card.Attach(new StoreRequeriments(lockPanel, new StoreTextAssets(lockText, false))
            {
                requirementsCheckers = ProductsRequirementsChecker.Standard(Data.PlayerData),
            });
            // The press is wired here and not in the constructor, because it needs the product,
            // which the layout has only just made.
            button.Calling(screen.Once(product.OnPressBuy));
            // Last, so that the product has its texts, badges and requirements by the time it
            // joins the card.
            return card.Attach(product);
        }
    }
}
