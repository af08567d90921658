/*
 * Shows one content widget through a clipped window, giving it its full measured height and
 * shifting its Offset by the scroll position. Drags move that position directly, while wheel
 * distance piles up in the attached Motion component, which pays it out frame by frame and also
 * carries on the speed of a finished drag. Motion starts disabled, is switched on by Turn or Drag,
 * and switches itself off once it comes to rest or meets an end.
 */
using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A window on content taller than itself, moved by dragging or by the wheel, and coasting to a stop.</summary>
public sealed class ScrollView : Widget
{
    private const float Friction = 5;
    private const float WheelStep = 90;
    private const float WheelSmoothing = 16;

    private readonly Motion motion;
    private float scroll;

    public ScrollView(Widget content) : base(content)
    {
        Content = content;
        Clips = true;
        motion = Attach(new Motion(this) { Enabled = false });
    }

    public Widget Content { get; }

    /// <summary>Marks the position along the right edge, when there is anything to scroll.</summary>
    public Sprite? Thumb { get; set => Repaint(ref field, value); }

    public float MaxScroll => Math.Max(0, Content.Frame.Height + Content.Margin.Total.Y + Padding.Total.Y - Frame.Height);

    /// <summary>How much of the content lies above the top edge.</summary>
    public float Scroll
    {
        get => scroll;
        set
        {
            // The thumb moves with it.
            Repaint(ref scroll, Math.Clamp(value, 0, MaxScroll));
            Content.Offset = new Vector2(0, -scroll);
        }
    }

    protected override bool IsSolid => true;

    private protected override float Reach => Math.Max(base.Reach, ReachOf(Thumb));

    /// <summary>Scrolls just far enough to show all of a widget inside it.</summary>
    public void Reveal(Widget inside)
    {
        // Coasting left running would carry the view away from the widget again.
        Halt();
        Scroll += Math.Max(0, inside.Bounds.Bottom - Bounds.Bottom);
        Scroll -= Math.Max(0, Bounds.Y - inside.Bounds.Y);
    }

    internal void Halt() => motion.Enabled = false;

    internal void Turn(float notches)
    {
        motion.Enabled = true;
        motion.WheelDistance -= notches * WheelStep;
    }

    internal void Drag(float distance)
    {
        motion.Enabled = motion.IsDragged = true;
        // Counts what the pointer asked for, even where Scroll is clamped; Motion turns it into a
        // speed at its next update.
        motion.DraggedDistance -= distance;
        Scroll -= distance;
    }

    internal void EndDrag() => motion.IsDragged = false;

    protected override void ArrangeContent(Rect area)
    {
        Place(Content, area with { Height = Math.Max(area.Height, Content.Measure(area.Width).Y) });
        // Assigning the old position again clamps it to a MaxScroll that may have shrunk, and sets
        // the content's Offset anew.
        Scroll = scroll;
    }

    protected override void Paint(SKCanvas canvas, Rect area, float opacity)
    {
        base.Paint(canvas, area, opacity);
        // This also keeps the division by MaxScroll below away from zero.
        if (Thumb is null || MaxScroll < 1)
            return;

        var travel = area.Height - 8;
        // An area 208 high with a MaxScroll of 208 has a travel of 200 and a thumb of 100; at a
        // scroll of 104 its top lies at 54.
        var length = Math.Max(24, travel * area.Height / (area.Height + MaxScroll));
        var thumb = new Rect(area.Right - 6, 4 + (travel - length) * scroll / MaxScroll, 3, length);
        Thumb.Draw(canvas, thumb, Color.White.Faded(opacity));
    }

    private sealed class Motion(ScrollView view) : Component
    {
        public bool IsDragged;
        public float DraggedDistance;
        public float WheelDistance;
        private float speed;

        protected internal override void Update()
        {
            var seconds = Math.Max(Clock.UnscaledDeltaTime, 0.001f);
            if (IsDragged)
            {
                // Blending in 40% of each frame's speed evens out jerky input, and lets a pointer
                // held still bleed the speed away: 1000, 600, 360.
                speed = float.Lerp(speed, DraggedDistance / seconds, 0.4f);
                DraggedDistance = 0;
                return;
            }

            // The exponential makes the glide independent of the frame rate; at 60 frames a
            // second, about 23% of the remaining distance goes each frame.
            var wheelStep = WheelDistance * (1 - MathF.Exp(-WheelSmoothing * seconds));
            WheelDistance -= wheelStep;
            speed *= MathF.Exp(-Friction * seconds);

            var wanted = view.Scroll + speed * seconds + wheelStep;
            view.Scroll = wanted;
            // Clamping at either end makes Scroll differ from what was wanted, which stops the
            // motion there.
            Enabled = view.Scroll == wanted && (Math.Abs(speed) > 10 || Math.Abs(WheelDistance) > 0.5f);
        }

        protected override void OnDisable() => (IsDragged, DraggedDistance, WheelDistance, speed) = (false, 0, 0, 0);
    }
}
