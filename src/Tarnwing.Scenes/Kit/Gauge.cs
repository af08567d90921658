/*
 * Builds a dial from a border arc, a coloured fill, a needle and a marker for the maximum, and
 * hands the moving pieces to a RadialMeter, which callers reach through Meter. The gauge itself
 * only lays them out and picks the colour.
 */
using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>The dial of one vehicle attribute, over its name.</summary>
public sealed class Gauge : Column
{
    /// <summary>
    /// Leaves a gap of 72 degrees in the circle.
    /// </summary>
    private const float Sweep = 288;

    public Gauge(AttributesTypes attribute, GameSettings settings, float side = 76)
    {
        var colour = attribute switch
        {
            AttributesTypes.SPEED => Palette.Gem,
            AttributesTypes.DEFENSE => Palette.Gain,
            _ => Palette.Medal,
        };

        // Upside down, so that the fill starts from the gap at the bottom.
        var fill = new Image(new Arc(colour)) { Fill = Image.FillMethod.Radial, FillAmount = 0, Rotation = 180 };
        // The needle ends at 0.62 of the radius and the marker begins at 0.72, so they do not
        // overlap when they point the same way.
        var pointer = new Image(new Needle(Palette.Text, from: 0, to: 0.62f, width: 3.5f) { Hub = 5 });
        var maxMarker = new Image(new Needle(Palette.Coin, from: 0.72f, to: 1, width: 3)).Inactive();
        var name = new Label(Styles.Caption).Tall(18);

        Meter = Attach(new RadialMeter(attribute, settings.MinigamePlayerStats.minigamePlayerStats)
        {
            radialFill = fill,
            pointer = pointer,
            maxMarker = maxMarker,
            statsName = name,
        });
        // The border arc is the fill's own background, so it shares the half turn and the two gaps
        // match.
        var dial = new Widget(fill.On(new Arc(Palette.Border)), maxMarker, pointer).Sized(side).Aligned(Align.Center);
        this.Holding(dial, name).Spaced(0).Named(attribute.ToString());
    }

    public RadialMeter Meter { get; }

    /// <summary>
    /// Follows the enum, so a new attribute gets a dial without a change here, in the default
    /// colour.
    /// </summary>
    public static Gauge[] ForEveryAttribute(GameSettings settings, float side = 76) =>
        [.. Enum.GetValues<AttributesTypes>().Select(attribute => new Gauge(attribute, settings, side))];

    private sealed class Arc(Color color) : Sprite
    {
        public override void Draw(SKCanvas canvas, Rect area, Color tint)
        {
            var width = area.Width * 0.11f;
            var paint = Paints.Stroke(color * tint, width);
            // A flat end stops exactly at its angle, where a rounded one would reach into the gap.
            paint.StrokeCap = SKStrokeCap.Butt;
            // Runs from -54 to 234 degrees, which puts the gap at the top; the image's half turn
            // brings it to the bottom. The inset of half the stroke keeps the arc within the area.
            canvas.DrawArc(area.Inset(width / 2), 90 - Sweep / 2, Sweep, useCenter: false, paint);
        }
    }
}
