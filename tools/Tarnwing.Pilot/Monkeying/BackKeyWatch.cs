namespace Tarnwing.Piloting;

/// <summary>Sees that the back key never leads to a page that the player has closed. A page left onward lies on the
/// way back, once for each time it was left so; one left by the back key or its close button is closed, until the
/// player goes onward to it again. A page that opens by itself is neither, and one that the player asked for on the
/// way to another scene is gone onward to when it opens.</summary>
public sealed class BackKeyWatch(Pilot game)
{
    /// <summary>The pages that lead back home, the nearest last.</summary>
    private readonly List<string> way = [];

    private readonly HashSet<string> closed = [];

    private string page = PageIds.Build;
    private Move move;

    private enum Move
    {
        Onward,
        Close,
        Back,
    }

    /// <summary>The next page change comes from the back key, unless a page asked for on the way is still to open:
    /// the loading overlay holds the key until it has, and the change is that page opening.</summary>
    public void Escaping() => move = IsPageAskedFor ? Move.Onward : Move.Back;

    /// <summary>The next page change comes from a click on that control, which may be the page's close button: with a
    /// popup open, a close button is the popup's.</summary>
    public void Clicking(Control? control) =>
        move = game.OpenPopup is null && control?.Name.EndsWith("close", StringComparison.Ordinal) == true
            ? Move.Close
            : Move.Onward;

    private bool IsPageAskedFor => game.Game.Tracker.HasPageToOpen;

    /// <summary>A new run remembers no way back.</summary>
    public void Forget()
    {
        way.Clear();
        closed.Clear();
        (page, move) = (PageIds.Build, Move.Onward);
    }

    /// <summary>Throws if the back key has just led to a page that the player had closed.</summary>
    public void Look()
    {
        var (left, arrived, how) = (page, page = game.OpenPage, move);
        move = Move.Onward;
        if (arrived == left)
            return;

        if (how != Move.Onward && left != PageIds.Build)
            closed.Add(left);
        if (how == Move.Back && !way.Contains(arrived) && closed.Contains(arrived))
        {
            var steps = left == PageIds.Build ? way : way.Append(left);
            var home = string.Join(" < ", steps.Reverse().Append(PageIds.Build));
            throw new InvalidOperationException(
                $"The back key led from {left} to {arrived}, which the player had closed: the way back is {home}.");
        }

        var back = way.LastIndexOf(arrived);
        if (arrived == PageIds.Build)
            way.Clear();
        else if (how != Move.Onward && back >= 0)
            way.RemoveRange(back, way.Count - back);
        else if (how == Move.Onward && left != PageIds.Build)
            way.Add(left);
        closed.Remove(arrived);
    }
}
