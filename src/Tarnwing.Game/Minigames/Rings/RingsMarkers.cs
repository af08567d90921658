using System.Globalization;

namespace Corvane.Minigames;

/// <summary>Shows the lives left, the rings left and the time left for the ring ahead.</summary>
public sealed class RingsMarkers(
    RuntimeMinigameDatabaseScriptable runtimeMinigameDatabase, RuntimePlayerVehicleStateScriptable vehicle)
    : GameComponent
{
    public const float TIME_TO_START_TIMER_ANIMATION = 10;
    public const string TIMER_ANIMATION_NAME = "RingTimerText";
    public const string IDLE_TIMER_ANIMATION_NAME = "Idle";

    private RingsController? currentRing;
    private bool hasEndedLevel;

    public required Label timerMarker { get; init; }

    public required Label lifesMarker { get; init; }

    /// <summary>The plane from above, beside the lives.</summary>
    public required Image planeLifeIcon { get; init; }

    /// <summary>Says how many rings are left, by <see cref="numberOfRemainingRings"/>.</summary>
    public required Label ringsMarkerLocalizeEvent { get; init; }

    /// <summary>The key of that text in the base table.</summary>
    public required string ringsKey { get; init; }

    /// <summary>Runs faster as the time runs out.</summary>
    public required Animator ringTimerAnimator { get; init; }

    public required Color colorEndingTime { get; init; }

    public string numberOfRemainingRings { get; private set; } = "";

    private RuntimeRingsPlayerData Progress => runtimeMinigameDatabase.Data.ringsPlayerData;

    /// <summary>Minutes, seconds and milliseconds, as 1:05.020 for 65.02 seconds.</summary>
    public static string FormatTime(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}.{2:000}", left.Minutes, left.Seconds, left.Milliseconds);

    protected override void OnEnable()
    {
        ListenWhileEnabled<OnAddRing>(ring => currentRing = ring.newRingTransform.Owner.Get<RingsController>());
        ListenWhileEnabled<OnResetWave>(_ => (hasEndedLevel, timerMarker.Active) = (false, true));
        ListenWhileEnabled<OnWinStageRings>(_ => (hasEndedLevel, timerMarker.Active) = (true, false));
    }

    protected override void OnCreate() => planeLifeIcon.Sprite = this.LoadPlaneSprite(vehicle.Data);

    protected override void Start() => ShowRemainingRings(Progress.maxRingsOnLevel);

    protected override void Update()
    {
        if (currentRing is not null && !hasEndedLevel)
            ShowTime(TimeSpan.FromMilliseconds((int)(currentRing.CurrentLifeTime * 1000)));

        lifesMarker.Text = $"x{Progress.lifes}";

        // A won stage counts its last ring back off as it ends, but every ring of the course has been flown.
        ShowRemainingRings(hasEndedLevel ? 0 : Progress.maxRingsOnLevel - Progress.destroyedRings);
    }

    /// <remarks>
    /// The time pulses while it runs out, and stands with the race while the race is stopped, as under a popup: it is
    /// not running out then.
    /// </remarks>
    private void ShowTime(TimeSpan left)
    {
        var isEnding = left.TotalSeconds <= TIME_TO_START_TIMER_ANIMATION;
        timerMarker.Color = isEnding ? colorEndingTime : Color.White;
        if (isEnding && !World.IsHeld)
        {
            ringTimerAnimator.Speed = 2 - (float)left.TotalSeconds / TIME_TO_START_TIMER_ANIMATION;
            if (ringTimerAnimator.CurrentState != TIMER_ANIMATION_NAME)
                ringTimerAnimator.Play(TIMER_ANIMATION_NAME);
        }
        else
        {
            ringTimerAnimator.Speed = 1;
            if (timerMarker.IsActiveInScene && ringTimerAnimator.CurrentState != IDLE_TIMER_ANIMATION_NAME)
                ringTimerAnimator.Play(IDLE_TIMER_ANIMATION_NAME);
        }

        timerMarker.Text = FormatTime(left);
    }

    private void ShowRemainingRings(int left)
    {
        var text = left.ToString(CultureInfo.InvariantCulture);
        if (text == numberOfRemainingRings)
            return;

        numberOfRemainingRings = text;
        ringsMarkerLocalizeEvent.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, ringsKey, this);
    }
}
