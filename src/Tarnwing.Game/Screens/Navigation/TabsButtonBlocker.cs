/*
 * Turns the buttons off when the animation of a bought vehicle starts, and on again when a vehicle
 * prefab has finished loading.
 */
namespace Corvane.Screens;

/// <summary>Keeps the player on the page while a vehicle just bought is being shown off.</summary>
public sealed class TabsButtonBlocker(Widget buttonsCanvasGroup) : GameComponent
{
    private bool hasStartedBoughtVehicleAnimation;

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerBoughtVehicleAnimation>(OnBoughtVehicleStartedAnimation);
        ListenWhileEnabled<OnFinishedLoadingVehiclePrefab>(OnFinishedNewVehicleAnimation);
    }

    private void OnBoughtVehicleStartedAnimation(TriggerBoughtVehicleAnimation _)
    {
        buttonsCanvasGroup.Interactable = false;
        hasStartedBoughtVehicleAnimation = true;
    }

    private void OnFinishedNewVehicleAnimation(OnFinishedLoadingVehiclePrefab _)
    {
        // The load message alone doesn't prove a purchase: until the first purchase animation has
        // started, a finished load leaves the buttons' state as it was.
        if (hasStartedBoughtVehicleAnimation)
            buttonsCanvasGroup.Interactable = true;
    }
}
