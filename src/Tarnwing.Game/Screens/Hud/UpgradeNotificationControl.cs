namespace Corvane.Screens;

/// <summary>Clears the badge of the upgrades whose wait is over.</summary>
public sealed class UpgradeNotificationControl(RuntimeUpgradeOptionsScriptable upgradeOptionsScriptable) : GameComponent
{
    public void ClearNotification()
    {
        upgradeOptionsScriptable.Data.notificationList?.Clear();
        Dispatch(new OnNotificationChange(NotificationSystem.FreeUpgrade));
    }
}
