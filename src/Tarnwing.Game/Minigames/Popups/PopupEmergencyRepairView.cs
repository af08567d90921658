using System.Globalization;

namespace Corvane.Minigames;

/// <summary>Offers a revive while a countdown runs, and gives way to the defeat popup at its end.</summary>
public sealed class PopupEmergencyRepairView(
    StageControllerBase stageController, SettingsEmergencyRepairScriptable emergencyRepairScriptable) : GameComponent
{
    private Routine? countdown;

    public required Label lostAmount { get; init; }

    public required Label timerTxt { get; init; }

    public required Image timerDial { get; init; }

    public required Label hcPrice { get; init; }

    public void UpdateUI(IdleNumber amount, int price)
    {
        lostAmount.Text = amount.ToString();
        hcPrice.Text = Constants.WithIcon(CurrencyType.HC, price);
    }

    public void StartTimer()
    {
        StopTimer();
        countdown = StartRoutine(CountDown(emergencyRepairScriptable.Data.repairTimeWindow));
    }

    public void StopTimer() => countdown?.Stop();

    public void ReviveByHc() => stageController.ReviveWithHC();

    public void ReviveByAd()
    {
        // The ad's answer either revives or opens the defeat popup, so the countdown need never go on.
        StopTimer();
        stageController.ReviveWithAd();
    }

    /// <remarks>
    /// The dial shows the whole seconds left, as the number does, and both turn once a second, while the stage behind
    /// them rests. A player who watches it run out, weighing the revive, sees the defeat popup come in as after any
    /// flight: its end plays before their eyes.
    /// </remarks>
    private IEnumerable<Wait> CountDown(int window)
    {
        for (var spent = 0f; spent < window; spent += Clock.DeltaTime)
        {
            ShowLeft((int)MathF.Ceiling(window - spent), window);
            yield return Wait.NextFrame;
        }

        ShowLeft(0, window);
        Input.Watch();
        Dispatch(new TriggerChangePopupPage(PopupIds.StageDefeat));
    }

    private void ShowLeft(int seconds, int window)
    {
        timerDial.FillAmount = window > 0 ? (float)seconds / window : 0;
        timerTxt.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
