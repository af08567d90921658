/*
 * Keeps the gallery's preview in currentVehicle, under selectVehicleHolder. When
 * OnChangeSelectVehicleView has isVehicleBought set, the old preview is destroyed and the new one
 * slides in from the side that finalPos names; otherwise the current one slides out and is then
 * destroyed. OnCloseVehicleViewer empties the holder and shows gameVehicleHolder again.
 */
namespace Corvane.Economy;

/// <summary>Slides the gallery's previews in and out, in place of the current vehicle.</summary>
public sealed class SelectVehicleController(VehicleModels models, CameraDriver cameraDriver) : GameComponent
{
    /// <summary>Ends the address of the see-through body that the gallery lays over a vehicle.</summary>
    public const string VEHICLE_TRANSPARENT_BODY_SUFFIX = "-transparent-body";
    private const float VEHICLE_OFF_SCREEN_POSITION = 30;
    private const float SlideSeconds = 0.4f;
    private const float SecondsBeforeLeaving = 0.5f;

    public required SceneObject selectVehicleHolder;
    public required SceneObject gameVehicleHolder;
    public required Func<Model, SceneObject> transparentBodyTemplate;

    private VehicleView? currentVehicle;

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnChangeSelectVehicleView>(ChangeView);
        ListenWhileEnabled<OnCloseVehicleViewer>(Close);
    }

    /// <summary>
    /// Only the sign counts: -4 gives -30, 5 gives 30 and 0 gives 0.
    /// </summary>
    private static float OffScreen(float side) => MathF.Sign(side) * VEHICLE_OFF_SCREEN_POSITION;

    private static Tween Slide(VehicleView vehicle, float toX) =>
        Tween.To(vehicle.Owner, () => vehicle.Transform.LocalPosition.X, x => vehicle.Owner.At(x, 0), toX, SlideSeconds)
            .Eased(Ease.Linear);

    private void ChangeView(OnChangeSelectVehicleView e)
    {
        if (e.isVehicleBought)
            BringIn(e.vehicleData, e.finalPos);
        else if (currentVehicle is not null)
            SendAway(currentVehicle, e.finalPos);
    }

    private void BringIn(PlayerVehicleStateData record, float vehiclePos)
    {
        (gameVehicleHolder.Active, selectVehicleHolder.Active) = (false, true);
        currentVehicle?.Owner.Destroy();
        currentVehicle = models.Instantiate(record, selectVehicleHolder);
        if (currentVehicle is { } vehicle)
        {
            var body = VehicleModels.AddressOf(record) + VEHICLE_TRANSPARENT_BODY_SUFFIX;
            SelfCleanup.Instantiate(body, transparentBodyTemplate, vehicle.Owner, "Error on Instantiate Transparent Body: ");
            // At zero there is no slide, and the preview keeps its camera rig as it was made.
            if (vehiclePos != 0)
            {
                // Filling the model may switch its camera on at the end of the frame; the inactive
                // rig holds that back until the slide is over.
                vehicle.cameraRig.Active = false;
                vehicle.Owner.At(OffScreen(vehiclePos), 0);
                // Compared when the slide ends, so a preview that was replaced or sent away in the
                // meantime does not get its rig back.
                Slide(vehicle, 0).OnComplete(() => vehicle.cameraRig.Active = vehicle == currentVehicle);
            }
        }

        // Sent even without a model: after a purchase the page and the tabs stay locked until they hear it.
        Dispatch(new OnFinishedLoadingVehiclePrefab());
    }

    private void SendAway(VehicleView vehicle, float vehiclePos)
    {
        // Cleared before the slide, so that a BringIn during it doesn't destroy the leaving
        // preview, and a slide-in that ends late can't turn its rig on again.
        currentVehicle = null;
        vehicle.cameraRig.Active = false;
        // Leaves on the side opposite to finalPos: -3 sends it to 30, zero or more to -30. It is
        // destroyed after the 0.5 s wait and the 0.4 s slide.
        Slide(vehicle, OffScreen(vehiclePos < 0 ? 1 : -1)).Delayed(SecondsBeforeLeaving).OnComplete(vehicle.Owner.Destroy);
    }

    private void Close(OnCloseVehicleViewer e)
    {
        cameraDriver.Enabled = true;
        (selectVehicleHolder.Active, gameVehicleHolder.Active) = (false, true);
        // Clears the holder and not just the field, since a preview on its way out is no longer in
        // currentVehicle.
        selectVehicleHolder.DestroyChildren();
        currentVehicle = null;
    }
}
