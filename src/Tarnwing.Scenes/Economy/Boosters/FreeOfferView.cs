namespace Tarnwing.Scenes;

/// <summary>A booster's free button, the ad button that stands in for it, and the time until it is back.</summary>
public sealed class FreeOfferView
{
    public FreeOfferView(GameContext game, string timerKey = "booster_free_in")
    {
        Ad = Kit.Button("booster_watch", Tone.Ad).Named("ad").DimmedWithoutAds(game);
        Buttons = new Widget(Free, Ad);
        Offer = Buttons.Attach(new FreeOrAdOffer(Free, Ad, Timer, timerKey));
    }

    public TextButton Free { get; } = Kit.Button("booster_free", Tone.Gold).Named("free");

    public TextButton Ad { get; }

    public Widget Buttons { get; }

    public Label Timer { get; } = new Label(Styles.Caption).Tall(18).Named("free_timer");

    public FreeOrAdOffer Offer { get; }

    /// <summary>The card at the top of a shop: the booster's picture, what it gives, and the buttons.</summary>
    public Column Card(string icon, Color light, Widget headline, Widget detail) =>
        Kit.Well(
            new Row(
                Kit.Showpiece(icon, 72, light),
                new Column(headline, detail).Spaced(2).Justified(Align.Center).Growing(),
                Buttons.Wide(140)).Spaced(12),
            Timer)
        .On(Surfaces.Well.Outlined(light.Faded(0.45f), 1.5f)).Padded(new Edges(14, 14, 14, 10)).Spaced(8);
}
