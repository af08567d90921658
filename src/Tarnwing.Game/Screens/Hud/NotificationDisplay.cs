namespace Corvane.Screens;

/// <summary>The badge of one feature, shown while the feature has something waiting.</summary>
public sealed class NotificationDisplay(NotificationSystem system, Widget visual, Label value) : GameComponent
{
    protected override void OnCreate()
    {
        visual.Active = false;
        ListenUntilDestroyed<OnNotificationChange>(Show);
    }

    private void Show(OnNotificationChange change)
    {
        if (change.system != system)
            return;

        visual.Active = change.active;
        value.Text = $"{change.value}";
    }
}
