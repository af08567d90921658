namespace Corvane.Events;

/// <summary>Levels of a part were bought; it is unlocking when they were its first.</summary>
public sealed class OnPartBought(PartState partState, bool isUnlocking) : GameEvent
{
    public readonly PartState partState = partState;
    public readonly bool isUnlocking = isUnlocking;
}

/// <summary>Levels of an upgrade were applied.</summary>
public sealed class OnUpgradeBought : GameEvent
{
    public required UpgradeState upgradeState;
}

/// <summary>The HC or ad option of an upgrade was used.</summary>
public sealed class OnUpgradeNowBought(string id) : GameEvent
{
    public readonly string id = id;
}

/// <summary>The SC of one tap or automatic click was added.</summary>
public sealed class OnPressedSCGenerator : GameEvent;

/// <summary>An upgrade's options button hands its timer to the popup that it is about to open.</summary>
public sealed class TriggerRegisterTextCallback(
    UpgradeOptionsButton upgradeOptionsButton, string initialText, bool hasTimer) : GameEvent
{
    public readonly UpgradeOptionsButton upgradeOptionsButton = upgradeOptionsButton;
    public readonly string initialText = initialText;
    public readonly bool hasTimer = hasTimer;
}
