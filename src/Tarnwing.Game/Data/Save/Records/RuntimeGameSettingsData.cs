namespace Corvane.Data;

/// <summary>What the screens remember for one run.</summary>
public sealed class RuntimeGameSettingsData
{
    public int currentAmountToBuy;
    public bool tutorialFinished;
    public DateTime lastTimeButtonPressed;
}
