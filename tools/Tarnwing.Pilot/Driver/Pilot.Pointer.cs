namespace Tarnwing.Piloting;

// Everything here goes through the input queue, so a control that is hidden, covered or dead can't be clicked.
public sealed partial class Pilot
{
    private const double PatienceSeconds = 3;

    /// <summary>Clicks the control with that name or text; "row/buy" is "buy" inside "row".</summary>
    public Pilot Click(string path) => ClickAt(Reach(path).Bounds.Center).Settle();

    /// <summary>Two clicks on the same spot, as quick as a hand makes them.</summary>
    public Pilot DoubleClick(string path)
    {
        var spot = Reach(path).Bounds.Center;
        return ClickAt(spot).Wait(0.08).ClickAt(spot).Settle();
    }

    public Pilot ClickAt(Vector2 point) =>
        Send(new InputEvent.Move(point), new InputEvent.Press(point), new InputEvent.Release(point));

    public Pilot Press(Vector2 point) => Send(new InputEvent.Move(point), new InputEvent.Press(point));

    public Pilot MoveTo(Vector2 point) => Send(new InputEvent.Move(point));

    public Pilot Release() => Send(new InputEvent.Release(Input.PointerPosition));

    public Pilot Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release();
    }

    public Pilot TurnWheel(Vector2 over, float notches) => Send(new InputEvent.Move(over), new InputEvent.Wheel(notches));

    public Pilot Escape() => Send(new InputEvent.KeyPress(Key.Escape)).Settle();

    /// <summary>Whether a click would reach that control now, once it is scrolled into view.</summary>
    public bool CanClick(string path) => TryReach(path) is not null;

    /// <summary>Waits a little for the control to come within the pointer's reach, and scrolls it into view.</summary>
    public Control Reach(string path)
    {
        for (var deadline = Clock.RealTime + PatienceSeconds; Clock.RealTime < deadline; Step(3))
        {
            if (TryReach(path) is { } control)
                return control;
        }

        throw new InvalidOperationException(
            $"\"{path}\" can't be clicked on {OpenPage} {OpenPopup}. These can: {string.Join(", ", Sight.Reachable())}");
    }

    private static Control? TryReach(string path)
    {
        var controls = Sight.FindAll(path).Select(found => found.SelfAndAncestors().OfType<Control>().FirstOrDefault());
        foreach (var control in controls.OfType<Control>().Where(control => control.CanInteract))
        {
            var list = control.SelfAndAncestors().OfType<ScrollView>().FirstOrDefault();
            if (list is not null && Canvas.WidgetAt(list.Bounds.Center)?.SelfAndAncestors().Contains(list) == true)
                list.Reveal(control);
            if (Sight.IsReachable(control))
                return control;
        }

        return null;
    }

    private Pilot Send(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Push);
        Step();
        return this;
    }
}
