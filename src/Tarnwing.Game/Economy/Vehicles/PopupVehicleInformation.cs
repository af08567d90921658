/*
 * Answers each TriggerInfoVehiclePopUp while enabled by finding the sheet with the same vehicleID,
 * writing it into the widgets and asking for the page to open. For a new vehicle a routine then
 * raises the fill of planeImage from 0 to 1 and brings on the stars one after another; otherwise
 * the picture is full at once. The routine is kept in reveal so that OnExitPage can stop it.
 */
using System.Globalization;

namespace Corvane.Economy;

/// <summary>A vehicle's fact sheet. For one just bought, its picture fills with colour and sparkles.</summary>
public sealed class PopupVehicleInformation(List<VehiclesInfo> allVehiclesInfo) : GameComponent
{
    private const string PREFIX_DESCRIPTION = "new_airplane_description_";
    private const string TABLE_NAME = Constants.BASE_LOCALIZATION_TABLE;
    private const string NEW_VEHICLE_TITLE = "new_airplane_unlocked";
    private const string INFO = "info";
    private const float TIME_TO_ANIMATE_IMAGE = 0.5f;
    private const float STAR_ANIMATION_TIME = 0.5f;
    private const float SecondsBetweenStars = 0.1f;
    private const float SecondsAfterStars = 0.8f;

    private Routine? reveal;

    public required Label titleTextLocalizeString { get; init; }
    public required Label planeNameText { get; init; }
    public required Image flagImage { get; init; }
    public required Image deactivatedPlaneImage { get; init; }
    public required Image planeImage { get; init; }
    public required Label descriptionLocalizationEvent { get; init; }
    public required Label maxVelocityText { get; init; }
    public required Label maxHeightText { get; init; }
    public required Label combatRangeText { get; init; }
    public required Label maxTakeOfWeightText { get; init; }
    public required Label wingsSpamText { get; init; }
    public required Label firstFlightText { get; init; }
    public required List<Image> stars { get; init; }
    public required DispatchAudioComponent starAudioComponent { get; init; }
    public required UIDoTriggerPopupPageComponent openPopUpEvent { get; init; }

    /// <summary>Ends the reveal, so that it is not heard from a closed popup.</summary>
    public void OnExitPage()
    {
        // A stopped routine doesn't reach its own HideStars, so the stars are hidden here as well.
        reveal?.Stop();
        HideStars();
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerInfoVehiclePopUp>(Open);

    /// <summary>
    /// The invariant culture keeps the decimal separator a point, whatever language the player
    /// uses.
    /// </summary>
    private static string Figure(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private void Open(TriggerInfoVehiclePopUp request)
    {
        // With no sheet for the ID, the page is not opened and the widgets keep what they had.
        if (allVehiclesInfo.Find(info => info.vehicleID == request.vehicleStateData.vehicleID) is not { } sheet)
            return;

        titleTextLocalizeString.Phrase = new Phrase(TABLE_NAME, request.isNewVehicle ? NEW_VEHICLE_TITLE : INFO);
        Fill(sheet);
        openPopUpEvent.TriggereUiPopupPageEvent();
        // Set on every request, because a reveal stopped halfway leaves the picture partly filled.
        planeImage.FillAmount = request.isNewVehicle ? 0 : 1;
        if (request.isNewVehicle)
            reveal = StartRoutine(Reveal());
    }

    private void Fill(VehiclesInfo sheet)
    {
        deactivatedPlaneImage.Sprite = Sprite.At(sheet.lockedSprite);
        planeImage.Sprite = Sprite.At(sheet.planeSprite);
        flagImage.Sprite = Sprite.At(sheet.countryOfOriginFlag);
        planeNameText.Text = sheet.vehicleName;
        // The key ends in the vehicle's ID, so an ID of 7 looks up new_airplane_description_7.
        descriptionLocalizationEvent.Phrase = new Phrase(TABLE_NAME, PREFIX_DESCRIPTION + sheet.vehicleID);
        maxVelocityText.Text = Figure(sheet.maxSpeed);
        maxHeightText.Text = Figure(sheet.maxHeight);
        combatRangeText.Text = Figure(sheet.combatRange);
        maxTakeOfWeightText.Text = Figure(sheet.maxTakeOfWeight);
        wingsSpamText.Text = Figure(sheet.wingsSpam);
        firstFlightText.Text = sheet.firstFlight;
    }

    private IEnumerable<Wait> Reveal()
    {
        yield return Wait.Seconds(TIME_TO_ANIMATE_IMAGE);
        while (planeImage.FillAmount < 1)
        {
            // Adds this frame's share of the half second: a frame of 0.1 s adds 0.2, so about five
            // such frames fill the picture.
            planeImage.FillAmount += Clock.DeltaTime / TIME_TO_ANIMATE_IMAGE;
            yield return Wait.NextFrame;
        }

        foreach (var star in stars)
        {
            (star.Active, star.Scale) = (true, Vector2.Zero);
            // The routine doesn't wait for this: stars start 0.1 s apart and 0.25 s is passed
            // here, so neighbouring animations overlap.
            star.SwellThenScaleTo(0, STAR_ANIMATION_TIME / 2);
            starAudioComponent.TriggerAudio();
            yield return Wait.Seconds(SecondsBetweenStars);
        }

        // With the 0.1 s already waited, the last star stays for 0.9 s after its start, longer
        // than STAR_ANIMATION_TIME.
        yield return Wait.Seconds(SecondsAfterStars);
        HideStars();
    }

    private void HideStars() => stars.ForEach(star => star.Active = false);
}
