/*
 * Builds a symmetrical fan of markers and pointers, then swings the needle to the pointer of the
 * selected index. InstantiateIndicator has to run first, since SetPointer reads the list it fills.
 */
namespace Corvane.Minigames;

/// <summary>A fan with a light for each entry of the carousel, and a needle that turns to the selected one.</summary>
public sealed class MinigameIndicator(Widget animatedArrow, Widget fan) : Component
{
    private const float animationTime = 0.3f;
    private const float maximumRange = 44;

    private readonly List<Widget> pointers = [];
    private int previousSelected;

    public required Func<Widget> markerPrefab { get; init; }

    public required Func<Widget> pointerPrefab { get; init; }

    public required (Color Unselected, Color Selected) pointerColors { get; init; }

    public void InstantiateIndicator(int count, int startingIndex)
    {
        // One extra place on each side holds an end marker without a pointer. For 3 entries half
        // is 2, giving angles -44, -22, 0, 22 and 44 with pointers on the middle three. For 4,
        // half is 3 and the centre is skipped, leaving pointers at -2, -1, 1 and 2.
        var half = count / 2 + 1;
        for (var place = -half; place <= half; place++)
        {
            if (place == 0 && count % 2 == 0)
                continue;

            var angle = maximumRange * place / half;
            fan.Add(markerPrefab()).Rotation = angle;
            if (Math.Abs(place) < half)
                pointers.Add(fan.Add(pointerPrefab()).Tinted(pointerColors.Unselected).Set(it => it.Rotation = angle));
        }

        SetPointer(startingIndex, animated: false);
    }

    public void SetPointer(int index, bool animated)
    {
        var pointer = pointers[index];
        pointers[previousSelected].Tint = pointerColors.Unselected;
        previousSelected = index;

        // An earlier swing would compete for the same rotation.
        Tween.StopAll(animatedArrow);
        var (from, to) = (animatedArrow.Rotation, pointer.Rotation);
        var swing = Tween.Run(animatedArrow, animationTime, t => animatedArrow.Rotation = float.Lerp(from, to, t))
            .OnComplete(() => pointer.Tint = pointerColors.Selected);
        if (!animated)
            swing.Complete();
    }
}
