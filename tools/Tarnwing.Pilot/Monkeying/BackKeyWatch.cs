namespace Tarnwing.Piloting;

/// <summary>Sees that the back key leads only along the way back: to a page that the player came from and has not
/// closed since, or home. A page left onward lies on the way back, once for each time it was left so; one left by the
/// back key or its close button is closed.</summary>
public sealed class BackKeyWatch(Pilot game)
{
    /// <summary>The pages that lead back home, the nearest last.</summary>
    private readonly List<string> way = [];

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
        move = control?.Name.EndsWith("close", StringComparison.Ordinal) == true ? Move.Close : Move.Onward;

    /// <summary>A new run remembers no way back.</summary>
    public void Forget()
    {
        way.Clear();
        (page, move) = (PageIds.Build, Move.Onward);
    }

    /// <summary>Throws if the back key has just led off the way back.</summary>
    public void Look()
    {
        var (left, arrived, how) = (page, page = game.OpenPage, move);
        move = Move.Onward;
        if (arrived == left)
            return;

        var back = way.LastIndexOf(arrived);
        if (arrived == PageIds.Build)
            way.Clear();
        else if (how == Move.Onward)
        {
            if (left != PageIds.Build)
                way.Add(left);
        }
        else if (back >= 0)
            way.RemoveRange(back, way.Count - back);
        else if (how == Move.Back)
        {
            var home = string.Join(" < ", way.Append(left).Reverse().Append(PageIds.Build));
            throw new InvalidOperationException(
                $"The back key led from {left} to {arrived}, which is not on the way back ({home}): "
                + "the player has closed it, or never came from it.");
        }
    }
}
