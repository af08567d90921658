namespace Corvane.Economy;

/// <summary>The button that leads from a part's close-up back to the whole vehicle. It shows only in a close-up.</summary>
public sealed class SendTriggerFocusOnVehicle(Widget button) : GameComponent
{
    public static void Send() => Dispatch(new TriggerFocusOnVehicle());

    protected override void OnCreate()
    {
        button.Active = false;
        ListenUntilDestroyed<OnPartBought>(_ => button.Active = true);
        ListenUntilDestroyed<TriggerFocusOnVehicle>(_ => button.Active = false);
        ListenUntilDestroyed<OnChangeVehicle>(_ => button.Active = false);
    }
}
