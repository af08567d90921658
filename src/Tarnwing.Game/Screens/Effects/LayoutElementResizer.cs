namespace Corvane.Screens;

/// <summary>Makes a widget as wide as the canvas, less a margin.</summary>
public sealed class LayoutElementResizer(Widget layoutElement) : Component
{
    public float widthOffset = 40;

    protected override void Start() => layoutElement.Width = Display.Width - widthOffset;
}
