namespace Tarnwing.Piloting;

/// <summary>Sees that the back key never leads to a page that the player has closed: it goes back the way the player
/// came, and a page left by its close button or the back key is no longer on that way.</summary>
public sealed class BackKeyWatch(Pilot game)
{
    private readonly HashSet<string> closed = [];
    private string page = PageIds.Build;
    private Move move;

    private enum Move
    {
        Onward,
        Close,
        Back,
    }

    /// <summary>The next page change comes from the back key.</summary>
    public void Escaping() => move = Move.Back;

    /// <summary>The next page change comes from a click on that control, which may be a close button.</summary>
    public void Clicking(Control? control) =>
        move = control?.Name is { } name && name.EndsWith("close", StringComparison.Ordinal) ? Move.Close : Move.Onward;

    /// <summary>A new run remembers no way back.</summary>
    public void Forget()
    {
        closed.Clear();
        (page, move) = (PageIds.Build, Move.Onward);
    }

    /// <summary>Throws if the back key has just led to a page that was closed.</summary>
    public void Look()
    {
        var (left, arrived, how) = (page, page = game.OpenPage, move);
        move = Move.Onward;
        if (arrived == left)
            return;

        if (how == Move.Back && closed.Contains(arrived))
        {
            throw new InvalidOperationException(
                $"The back key led from {left} to {arrived}, which the player had closed: it is still on the way back.");
        }

        if (how != Move.Onward && left != PageIds.Build)
            closed.Add(left);
        closed.Remove(arrived);
    }
}
