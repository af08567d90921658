namespace Corvane.Data;

/// <summary>The campaign popup's selection.</summary>
public sealed class RuntimeMinigameMenuData
{
    public bool fromChangeButton;
    public int minigameSelected;
}
