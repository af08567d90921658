using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>A booster that pays some seconds of production at once.</summary>
public sealed class BoosterTimewarpData : BoostData
{
    [Range(1, Limits.SecondsInYear)]
    public int secondsToLeap;
}

/// <summary>The asset of a single time warp.</summary>
public sealed class SettingsBoosterTimewarp(BoosterTimewarpData authored)
    : SettingsScriptable<BoosterTimewarpData>(authored);
