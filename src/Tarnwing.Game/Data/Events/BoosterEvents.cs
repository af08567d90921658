namespace Corvane.Events;

/// <summary>Gets a multiplier booster.</summary>
public sealed class TriggerBuyMultiplier(BoosterMultiplierData boostData) : GameEvent
{
    public readonly BoosterMultiplierData boostData = boostData;
}

/// <summary>Switches an owned multiplier booster on.</summary>
public sealed class TriggerActiveMultiplier(BoosterMultiplierData booster) : GameEvent
{
    public readonly BoosterMultiplierData booster = booster;
}

/// <summary>The summed multiplier of the running boosters changed.</summary>
public sealed class OnBoostApplied(int boostMultiplier) : GameEvent
{
    public readonly int boostMultiplier = boostMultiplier;
}

/// <summary>Gets a time warp.</summary>
public sealed class TriggerBuyTimewarp(BoosterTimewarpData boostData) : GameEvent
{
    public readonly BoosterTimewarpData boostData = boostData;
}

/// <summary>Pays the production of a number of seconds at once.</summary>
public sealed class TriggerTimewarp(float timePrecise, string? popupState) : GameEvent
{
    public readonly string? popupState = popupState;
    /// <summary>Whole seconds; a warp too long to count in them is the longest that can be counted.</summary>
    public readonly int time = int.CreateSaturating(MathF.Round(timePrecise));
}

/// <summary>A run of the auto-clicker was bought.</summary>
public sealed class OnAutoClickerBought(CurrencyType currency) : GameEvent
{
    public readonly CurrencyType currency = currency;
}

/// <summary>The auto-clicker started or stopped.</summary>
public sealed class OnAutomateClicker(bool clicking, float minutes = 0) : GameEvent
{
    public readonly bool clicking = clicking;
    public readonly float minutes = minutes;
}

/// <summary>The auto-clicker's icon was pressed.</summary>
public sealed class OnAutoClickerIconClick : GameEvent;
