/*
 * Turns a pointer position into a value from 0 to 1, and draws a groove, its filled part and a
 * square knob as wide as the control is high. A press sets the value as a drag does, because
 * BeginPress calls OnDrag.
 */
using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A knob dragged along a track, for a value from 0 to 1.</summary>
public sealed class Slider(Sprite track, Sprite fill, Sprite knob) : Control([])
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            Repaint(ref field, Math.Clamp(value, 0, 1));
            // Compared after clamping, so dragging on past an end raises nothing.
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    internal override bool KeepsDrags => true;

    private protected override float Reach =>
        Math.Max(Math.Max(base.Reach, ReachOf(track)), Math.Max(ReachOf(fill), ReachOf(knob)));

    /// <summary>
    /// Half a knob is kept free at each end: at 220 by 20, x = 10 gives 0 and x = 110 gives 0.5.
    /// </summary>
    internal override void OnDrag(Vector2 point) => Value = (ToLocal(point).X - Frame.Height / 2) / (Frame.Width - Frame.Height);

    private protected override bool IsOpaque => false;

    protected override void Paint(SKCanvas canvas, Rect area, float opacity)
    {
        var tint = Tint.Faded(opacity);
        var groove = area.Inset(Edges.Symmetric(0, area.Height * 0.3f));
        var knobLeft = (area.Width - area.Height) * Value;
        track.Draw(canvas, groove, tint);
        fill.Draw(canvas, groove with { Width = knobLeft + area.Height / 2 }, tint);
        knob.Draw(canvas, new Rect(knobLeft, 0, area.Height, area.Height).Inset(IsHovered || IsPressed ? 0 : 1), tint);
    }
}
