/*
 * Drives one part's material properties from the levels bought, and switches the part's own
 * camera. FillPart comes first, as it supplies the state, property names and speeds that the event
 * handlers use. On OnPartBought the part holding that state takes the camera, animates and
 * dispatches TriggerShowHideParts, which fades out the parts ordered after it;
 * TriggerFocusOnVehicle brings them back.
 */
namespace Corvane.Economy;

/// <summary>One part of a vehicle's model, which fills in as its levels are bought.</summary>
public sealed class PartView(string partID, MeshRenderer partRenderer, CameraController cameraController) : GameComponent
{
    private const float EXTRA_CUTOFF_FEEDBACK_AMOUNT = 0.012f;
    private const float HdrIntensity = 5.278032f;

    public readonly string partID = partID;
    public required int index;
    public required int group;

    private Vehicles3DVisualOptions options = new();
    private PartState? partData;
    private Tween? purchaseVisualFeedbackTweener;
    private Tween? cutoffSequence;
    private Tween? fade;

    /// <summary>Levels of this part were bought.</summary>
    public event Action? Bought;

    public void FillPart(PartState state, Vehicles3DVisualOptions visuals, RuntimePlayerConfigsScriptable playerConfigs)
    {
        (partData, options, cameraController.playerConfigs) = (state, visuals, playerConfigs);
        partRenderer.SetFloat(options.cuttOffEffectLineSizePropertyName, options.cuttoffEdgeSize);
        partRenderer.SetFloat(options.startAmountShownPropertyName, options.startAmountShowns);
        partRenderer.SetColor(options.cuttOffEffectLineColorPropertyName, Hdr(options.cuttOffEffectLineSizeColor, 255));
        partRenderer.SetColor(options.purchasedVisualFeedbackColorPropertyName, Hdr(options.purchasedVisualFeedbackColor, 0));
        SetVisual(state);
    }

    protected override void OnCreate()
    {
        ListenUntilDestroyed<OnPartBought>(ShowPurchase);
        ListenUntilDestroyed<TriggerShowHideParts>(MakeWay);
        ListenUntilDestroyed<TriggerFocusOnVehicle>(Rejoin);
    }

    private static Color Hdr(string hex, float alpha) =>
        Convert.StringColorHexToColor(hex, alpha) * new Color(HdrIntensity, HdrIntensity, HdrIntensity);

    private void ShowPurchase(OnPartBought e)
    {
        // Also switches this camera off when another part was bought, so that one close-up gives
        // way to the next.
        cameraController.SetCamera(e.partState == partData);
        if (e.partState != partData)
            return;

        if (options.usePurchaseVisualFeedback)
            Flash();
        SetVisual(partData);
        Bought?.Invoke();
        // This part hears it too, but its group and index are not less than themselves, so it
        // stays visible.
        Dispatch(new TriggerShowHideParts(this));
    }

    /// <summary>
    /// Hides what is numbered above the bought part: when that is 2, a part numbered 3 fades out
    /// while 1 and 2 stay.
    /// </summary>
    private void MakeWay(TriggerShowHideParts e) =>
        SetHideOrShowPart(options.hideShowPartsBy == HideType.GROUP ? e.PartView.group < group : e.PartView.index < index);

    private void Rejoin(TriggerFocusOnVehicle e)
    {
        cameraController.SetCamera(false);
        SetHideOrShowPart(hide: false);
    }

    private void SetVisual(PartState state)
    {
        var (reveal, seconds) = (options.cuttOffVisualPropertyName, options.cuttOffVisualSpeed);
        // The earlier tween writes the same property, so it has to stop before a new value is set.
        cutoffSequence?.Stop();
        if (state.amountBought <= 0)
        {
            partRenderer.SetFloat(reveal, 0);
            return;
        }

        var levels = state.Balance.maxTimesThatCanBePurchased;
        // The share of levels bought: 2 of 5 gives 0.4. A maximum of zero gives 0 instead of a
        // division by zero, and buying beyond the maximum is held at 1.
        var target = levels > 0 ? Math.Min((float)state.amountBought / levels, 1) : 0;
        // Stores its tween in cutoffSequence, so that a later call can stop the second stage as
        // well as the first.
        void Settle() => cutoffSequence = partRenderer.TweenFloat(reveal, target, seconds);

        // An unfinished part overshoots and settles: 0.4 runs to 0.412 in half the time, then back
        // to 0.4 in the full time. A finished part has no room above 1 and goes straight there.
        if (target < 1)
            cutoffSequence = partRenderer.TweenFloat(reveal, target + EXTRA_CUTOFF_FEEDBACK_AMOUNT, seconds / 2).OnComplete(Settle);
        else
            Settle();
    }

    private void Flash()
    {
        var (cycle, duration) = (options.purchaseVisualFeedbackPropertyName, options.purchaseVisualEffectSpeed);
        // A purchase during a running flash jumps to the middle of the cycle; half the way in half
        // the time keeps the usual pace.
        if (purchaseVisualFeedbackTweener is { IsRunning: true })
        {
            purchaseVisualFeedbackTweener.Stop();
            partRenderer.SetFloat(cycle, 0.5f);
            duration /= 2;
        }

        purchaseVisualFeedbackTweener =
            partRenderer.TweenFloat(cycle, 1, duration).OnComplete(() => partRenderer.SetFloat(cycle, 0));
    }

    private void SetHideOrShowPart(bool hide)
    {
        // An earlier fade-out left running could disable the renderer after the part had been
        // asked to show again.
        fade?.Stop();
        // A part must be enabled before it fades in, while one being hidden stays enabled until
        // its fade has ended.
        partRenderer.Enabled |= !hide;
        fade = partRenderer.TweenFloat(options.hideShowVisualPartPropertyName, hide ? 0 : 1, options.hideShowVisualPartSpeed)
            .OnComplete(() => partRenderer.Enabled = !hide);
    }
}
