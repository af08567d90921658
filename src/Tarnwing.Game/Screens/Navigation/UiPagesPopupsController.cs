/*
 * Hands each popup request's target, null included, to the popup layer's controller, from creation
 * until destruction.
 */
namespace Corvane.Screens;

/// <summary>Passes popup requests to the popup layer.</summary>
public sealed class UiPagesPopupsController(UIPagesController uiPagesController) : GameComponent
{
    protected override void OnCreate() => ListenUntilDestroyed<TriggerChangePopupPage>(ChangeUIPage);

    private void ChangeUIPage(TriggerChangePopupPage request) => uiPagesController.GoToPage(request.targetPage);
}
