namespace Corvane.Screens;

/// <summary>Dims a tab's caption while the other tab of its pair is open.</summary>
public sealed class TabTextConfig(Label text, string activePage, string disabledPage) : GameComponent
{
    private const float DimmedAlpha = 0.5f;

    protected override void OnEnable() => ListenWhileEnabled<TriggerChangePage>(ConfigureAlpha);

    private void ConfigureAlpha(TriggerChangePage request)
    {
        if (request.pageState == disabledPage)
            text.Alpha = DimmedAlpha;
        else if (request.pageState == activePage)
            text.Alpha = 1;
    }
}
