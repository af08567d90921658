namespace Kez.UI;

/// <summary>Lets pages join and leave a layer while the game runs.</summary>
public sealed class UIPagesRuntimeController(UIPagesController controller) : GameComponent
{
    public void AddOrRemoveRuntimeUIPage(TriggerRuntimePopupPage request)
    {
        if (request.remove)
            controller.RemovePage(request.targetPage);
        else
            controller.AddPage(request.targetPage);
    }

    protected override void OnCreate() => ListenUntilDestroyed<TriggerRuntimePopupPage>(AddOrRemoveRuntimeUIPage);
}
