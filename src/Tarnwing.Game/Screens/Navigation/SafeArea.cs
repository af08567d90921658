namespace Corvane.Screens;

/// <summary>Fits a screen into the part of the canvas that the banner leaves free.</summary>
public sealed class SafeArea(Widget rectTransform, Func<bool> hasBanner) : GameComponent
{
    private const float FirstFitDelay = 0.1f;

    private bool? fittedForBanner;

    /// <summary>The height of the banner's strip, along the top edge.</summary>
    public static float BannerStrip { get; } =
        MathF.Round(CalculateSafeAreaSize(0, Display.Height, Display.Height + BannerAllowance, Display.Height).Far);

    private static float BannerAllowance => 25 * MathF.Round(Display.Dpi / 150);

    /// <summary>The two margins along one axis, in canvas units.</summary>
    public static (float Near, float Far) CalculateSafeAreaSize(
        float minEdge, float extent, float screenSize, float referenceSize) =>
        (minEdge / screenSize * referenceSize, (screenSize - (minEdge + extent)) / screenSize * referenceSize);

    protected override void OnEnable()
    {
        After(FirstFitDelay, SetSafeAreaSize);
        ListenWhileEnabled<OnRemoveAdsBought>(AdjustForBanner);
    }

    protected override void LateUpdate() => CheckScreenSize();

    private void AdjustForBanner(OnRemoveAdsBought _) => CheckScreenSize();

    // The canvas is the same size in any window, so only the banner's coming and going changes the room.
    private void CheckScreenSize()
    {
        if (fittedForBanner is { } fitted && fitted != hasBanner())
            SetSafeAreaSize();
    }

    private void SetSafeAreaSize()
    {
        fittedForBanner = hasBanner();
        rectTransform.Anchor = Anchor.Fill;
        rectTransform.Margin = new Edges(Top: fittedForBanner.Value ? BannerStrip : 0);
        Dispatch(new OnSetSafeArea(rectTransform));
    }
}
