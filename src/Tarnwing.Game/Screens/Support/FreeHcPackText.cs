namespace Corvane.Screens;

/// <summary>Shows how many free HC packs there were when it was enabled.</summary>
public sealed class FreeHcPackText(Label packAmount, RuntimeFreeHcPackScriptable runtimeFreeHcPack) : Component
{
    protected override void OnEnable() => packAmount.Text = runtimeFreeHcPack.Data.packsAvailable.ToString();

    protected override void OnDisable() => packAmount.Text = "";
}
