/*
 * Draws the track over the whole area, then a knob as wide as the area is high, placed between the
 * left end at 0 and the right end at 1.
 */
using SkiaSharp;

namespace Tarnwing.Scenes;

/// <summary>A switch's track, with the knob at one end.</summary>
public sealed class SwitchFace(Sprite track, float knobPlace) : Sprite
{
    public static readonly SwitchFace On = new(Tone.Buy.Capsule, 1);
    public static readonly SwitchFace Off = new(Tone.Disabled.Capsule.Outlined(Palette.Border), 0);

    private static readonly Sprite Knob = Surfaces.Knob;

    public override void Draw(SKCanvas canvas, Rect area, Color tint)
    {
        track.Draw(canvas, area, tint);
        // In a 60 by 32 area the knob's square starts at 0 when off and at 28 when on.
        var knob = area with { X = area.X + (area.Width - area.Height) * knobPlace, Width = area.Height };
        Knob.Draw(canvas, knob.Inset(3), tint);
    }
}
