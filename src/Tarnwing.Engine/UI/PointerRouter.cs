/*
 * Follows one pointer and decides what its gesture means. Press picks the control under the point
 * and, unless that control keeps drags, a scroll view around it. Once Move strays past the
 * threshold, the scroll view takes the gesture over and the control's press ends without a click.
 * Release clicks a control that still holds its press, and RefreshHover brings the hover up to
 * date.
 */
namespace Tarnwing.Engine.UI;

/// <summary>Turns pointer events into hovers, presses, clicks, drags and scrolls of widgets.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 8;

    private static readonly RunLocal<PointerRouter> current = new(() => new PointerRouter());

    private Vector2? position;
    private Vector2 pressPosition;
    private Control? pressed;
    private ScrollView? scrollView;
    private bool isScrolling;

    public static PointerRouter Current => current.Value;

    public Control? Hovered { get; private set; }

    public long LastClickFrame { get; private set; } = -1;

    public void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                Move(move.Position);
                break;
            case InputEvent.Press press:
                Press(press.Position);
                break;
            case InputEvent.Release release:
                Release(release.Position);
                break;
            case InputEvent.Wheel wheel when position is { } point:
                ScrollViewAt(point)?.Turn(wheel.Notches);
                break;
            case InputEvent.Leave:
                position = null;
                break;
        }
    }

    public void RefreshHover()
    {
        // Nothing is hovered while a view scrolls or after the pointer has left.
        var under = position is { } point && !isScrolling ? Canvas.ControlAt(point) : null;
        if (under == Hovered)
            return;

        Hovered?.IsHovered = false;
        Hovered = under;
        Hovered?.IsHovered = true;
    }

    public void LetGo()
    {
        // The fields are cleared before EndPress, so Released handlers that come back here find no
        // press in progress.
        var control = pressed;
        if (isScrolling)
            scrollView?.EndDrag();
        (pressed, scrollView, isScrolling) = (null, null, false);
        control?.EndPress();
    }

    /// <summary>
    /// Finds the innermost view with something to scroll; one whose content fits leaves the gesture
    /// to a view around it.
    /// </summary>
    private static ScrollView? ScrollViewAt(Vector2 point) =>
        Canvas.WidgetAt(point)?.SelfAndAncestors().OfType<ScrollView>()
            .FirstOrDefault(view => view.CanInteract && view.MaxScroll > 0);

    private void Press(Vector2 point)
    {
        // A press that never saw its release is ended before a new one begins.
        LetGo();
        position = pressPosition = point;
        pressed = Canvas.ControlAt(point);
        scrollView = pressed is { KeepsDrags: true } ? null : ScrollViewAt(point);
        scrollView?.Halt();
        pressed?.BeginPress(point);
    }

    private void Move(Vector2 point)
    {
        // With no known position the delta is zero, so the content doesn't jump.
        var delta = point - (position ?? point);
        position = point;
        if (scrollView is not null && !isScrolling && Vector2.Distance(point, pressPosition) > DragThreshold)
        {
            isScrolling = true;
            // LetGo would forget the scroll view too, which is needed for the rest of the drag.
            pressed?.EndPress();
            pressed = null;
        }

        if (isScrolling)
            scrollView?.Drag(delta.Y);
        else
            pressed?.OnDrag(point);
    }

    private void Release(Vector2 point)
    {
        // A control shrinks while it is pressed, so a release where the press began counts whatever lies there now.
        var control = pressed;
        var isClick = control is { CanInteract: true, IsShown: true }
            && (Vector2.Distance(point, pressPosition) <= DragThreshold || Canvas.ControlAt(point) == control);
        // Comes after the click test, which needs the press state, and before OnClick, so click
        // handlers find the press already over.
        LetGo();
        if (!isClick)
            return;

        LastClickFrame = Clock.FrameCount;
        control?.OnClick();
    }
}
