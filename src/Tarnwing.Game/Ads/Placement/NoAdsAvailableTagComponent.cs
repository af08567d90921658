namespace Corvane.Ads;

/// <summary>Dims a rewarded button, and says why, while there is no ad to show.</summary>
public sealed class NoAdsAvailableTagComponent(
    RuntimeAdsStateScriptable adsStateScriptable, CanvasGroupTransition targetElement) : Component
{
    public Widget? explainingTag;

    /// <summary>Only dims the target, and leaves its transition to whoever else shows and hides it.</summary>
    public bool overrideExistentAlpha;
    public float overrideAlphaValue = 0.5f;
    public bool isDisabled;

    protected override void Update()
    {
        if (isDisabled)
            return;

        var isAvailable = adsStateScriptable.Data.hasRewardedAdAvailable;
        var target = targetElement.TargetCanvas;
        if (overrideExistentAlpha)
            target.Alpha = isAvailable ? targetElement.alphaRefs[targetElement.hasEntered ? 1 : 0] : overrideAlphaValue;
        else
            targetElement.DoTransition(isAvailable);

        explainingTag?.Active = !isAvailable && target.IsActiveInScene;
    }
}
