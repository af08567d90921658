/*
 * Lets layout be written as a chain of calls on a widget. Each method changes the widget itself
 * through Set, directly or by way of another method here, and returns it under its own type. That
 * is why calls meant for buttons or stacks can still follow the general ones.
 */
namespace Tarnwing.Engine.UI;

/// <summary>Sets a widget's layout in passing, so that a view reads as one expression.</summary>
public static class LayoutExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(w => w.Width = width);

        public T Tall(float height) => widget.Set(w => w.Height = height);

        // The share counts against the siblings' shares: 2 beside 1 takes two thirds of the spare
        // room.
        public T Growing(float share = 1) => widget.Set(w => w.Grow = share);

        public T Padded(Edges padding) => widget.Set(w => w.Padding = padding);

        public T Padded(float x, float y) => widget.Padded(Edges.Symmetric(x, y));

        public T Margined(Edges margin) => widget.Set(w => w.Margin = margin);

        public T Aligned(Align align) => widget.Set(w => w.AlignSelf = align);

        // Leaving out x and y sets the offset back to 0 rather than keeping an earlier one.
        public T Pinned(Anchor anchor, float x = 0, float y = 0) =>
            widget.Set(w => (w.Anchor, w.AnchoredPosition) = (anchor, new Vector2(x, y)));

        public T On(Sprite background) => widget.Set(w => w.Background = background);

        public T Tinted(Color tint) => widget.Set(w => w.Tint = tint);

        /// <summary>Lets the pointer through, as to a decoration.</summary>
        public T Untouchable() => widget.Set(w => w.BlocksInput = false);

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T button) where T : Button
    {
        // Adds a handler instead of replacing one, so chaining it twice runs both actions on a
        // click.
        public T Calling(Action onClick) => button.Set(b => b.Clicked += onClick);
    }

    extension<T>(T stack) where T : Stack
    {
        public T Spaced(float gap) => stack.Set(s => s.Gap = gap);

        public T Justified(Align justify) => stack.Set(s => s.Justify = justify);

        public T AligningChildren(Align align) => stack.Set(s => s.Align = align);
    }
}
