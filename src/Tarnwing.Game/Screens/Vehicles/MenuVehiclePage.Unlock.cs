namespace Corvane.Screens;

// From the payment for a vehicle until its preview stands in the gallery.
public sealed partial class MenuVehiclePage
{
    private const float TIME_TO_WAIT_FOR_NEW_VEHICLE_ANIMATION = 1;
    private const float INFO_POP_UP_DELAY = 1.5f;
    private const float TIME_TO_OPEN_INFO_POP_UP = 0.6f;
    private const float TitleFadeSeconds = 0.25f;
    private const float LogoStepSeconds = 0.5f;

    private bool isNewVehicle;

    public required Widget unlockedVehicleHolder { get; init; }
    public required DispatchAudioComponent lockedVehicleLogoAudio { get; init; }

    private IEnumerable<Wait> Unlock()
    {
        BlockInput(true);
        isNewVehicle = true;
        yield return Wait.Seconds(TIME_TO_WAIT_FOR_NEW_VEHICLE_ANIMATION);

        Tween.Run(titleCanvasGroup, TitleFadeSeconds, t => titleCanvasGroup.Alpha = 1 - t);
        lockedVehicleLogoAudio.TriggerAudio();
        unlockedVehicleHolder.SwellThenScaleTo(1, LogoStepSeconds);
        AnimateMeters();
        yield return Wait.Seconds(INFO_POP_UP_DELAY);

        unlockedVehicleHolder.Scale = Vector2.Zero;
        DestroyLockedCards();
        Dispatch(new TriggerInfoVehiclePopUp(currentVehicleData, isNewVehicle: true));
        yield return Wait.Seconds(TIME_TO_OPEN_INFO_POP_UP);

        ShowPreview(direction: 0);
    }

    private void FinishUnlock(OnFinishedLoadingVehiclePrefab _)
    {
        if (!isNewVehicle)
            return;

        isNewVehicle = false;
        BlockInput(false);
        PopulatePage();
    }

    private void CutUnlockShort()
    {
        if (!isNewVehicle)
            return;

        // The tabs stay locked until a preview has loaded.
        Tween.StopAll(unlockedVehicleHolder);
        ShowPreview(direction: 0);
    }
}
