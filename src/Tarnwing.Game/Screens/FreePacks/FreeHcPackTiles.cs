namespace Corvane.Screens;

/// <summary>One tile for each pack of a round, ticked off once it has been claimed.</summary>
public sealed class FreeHcPackTiles(RuntimeFreeHcPackScriptable runtimeFreeHcPack, IReadOnlyList<Widget> claimed)
    : GameComponent
{
    protected override void OnCreate() => ListenUntilDestroyed<OnNotificationChange>(change =>
    {
        if (change.system == NotificationSystem.FreeHcPack)
            Show();
    });

    protected override void OnEnable() => Show();

    private void Show()
    {
        var left = Math.Clamp(runtimeFreeHcPack.Data.packsAvailable, 0, claimed.Count);
        for (var i = 0; i < claimed.Count; i++)
            claimed[i].Active = i < claimed.Count - left;
    }
}
