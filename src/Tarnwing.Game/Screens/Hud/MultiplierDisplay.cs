namespace Corvane.Screens;

/// <summary>Keeps the multiplier's tag up while one runs, and makes it pop when the popup over it closes.</summary>
public sealed class MultiplierDisplay(Widget display, BaseTransition transition) : GameComponent
{
    private bool doTransition;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnBoostApplied>(boost => doTransition = display.Active = boost.boostMultiplier > 1);
        ListenWhileEnabled<TriggerChangePopupPage>(FollowPopup);
    }

    private void FollowPopup(TriggerChangePopupPage request)
    {
        doTransition |= display.Active && request.targetPage == PopupIds.Multiplier;
        if (!doTransition || request.targetPage is not null)
            return;

        doTransition = false;
        transition.DoTransition(false);
        transition.DoTransition(true);
    }
}
