/*
 * Forwards both instant and animated requests to each member without comparing states first, so
 * members that are out of step with the group still receive them.
 */
namespace Kez.Transition;

/// <summary>Passes each request on to several transitions.</summary>
public sealed class GroupTransition(params BaseTransition[] groups) : BaseTransition
{
    public override void SetState(bool show)
    {
        hasEntered = show;
        Array.ForEach(groups, member => member.SetState(show));
    }

    public override void DoTransition(bool show)
    {
        hasEntered = show;
        Array.ForEach(groups, member => member.DoTransition(show));
    }
}
