namespace Corvane.Services;

/// <summary>The progression step begun last, and the seconds played since.</summary>
public sealed class LastProgressData
{
    public string lastStepProgression = "";
    public double timeInGameAfterStep;
}
