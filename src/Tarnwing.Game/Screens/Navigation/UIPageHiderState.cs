namespace Corvane.Screens;

/// <summary>Hides something on the pages it lists, and shows it on all others.</summary>
public sealed class UIPageHiderState(BaseTransition transitionHide, params string[] hideOn) : GameComponent
{
    public void SetPageOn() => SetPageStateDirectly(true);

    public void SetPageOff() => SetPageStateDirectly(false);

    public void SetPageStateDirectly(bool show) => transitionHide.DoTransition(show);

    protected override void OnEnable() =>
        ListenWhileEnabled<TriggerChangePage>(request => SetPageStateDirectly(!hideOn.Contains(request.pageState)));
}
