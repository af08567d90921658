/*
 * Slides the current banner out and its neighbour in, using two of four prepared moves, then
 * raises an event when their time is up. ResetTransitions must run before each slide, because a
 * move that already counts as shown ignores a request to show.
 */
namespace Corvane.Minigames;

/// <summary>Slides the carousel's banners one place along.</summary>
public sealed class BannerTransition : Component
{
    private const float transitionTime = 0.3f;

    public event Action? OnTransitionEnd;

    public required MoveTransition lowerToCurrent { get; init; }

    public required MoveTransition currentToLower { get; init; }

    public required MoveTransition currentToUpper { get; init; }

    public required MoveTransition upperToCurrent { get; init; }

    public void TransitionMinigame(bool upper)
    {
        MoveTransition[] pair = upper ? [currentToUpper, lowerToCurrent] : [currentToLower, upperToCurrent];
        foreach (var move in pair)
        {
            move.movementTime = transitionTime;
            move.DoTransition(true);
        }

        After(transitionTime, () => OnTransitionEnd?.Invoke());
    }

    /// <summary>Puts every banner back in its own place, at once.</summary>
    public void ResetTransitions()
    {
        // Moves start out as shown, so even the first slide needs this.
        foreach (var move in new[] { lowerToCurrent, currentToLower, currentToUpper, upperToCurrent })
            move.SetState(false);
    }
}
