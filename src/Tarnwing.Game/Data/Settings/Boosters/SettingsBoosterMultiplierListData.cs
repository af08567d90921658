/*
 * Keeps the multiplier boosters in one settings record and finds them by id; the free one is an
 * entry of the same list, told apart by its fixed id alone.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>Every multiplier booster, and how often the free one can be taken.</summary>
public sealed class SettingsBoosterMultiplierListData : BaseData
{
    public const string REMOTE_CONFIG = "MultiplyBoostersConfig";
    public const string MULTIPLIER_FREE_ID = "booster-multiplier-free";

    [Range(0, Limits.MinutesInYear)]
    public int minutesToRefreshFreeUsage = 1440;

    /// <summary>
    /// One entry is enough to pass this check, whatever its id, so it does not promise that the
    /// free booster is present.
    /// </summary>
    [MinLength(1)]
    public List<BoosterMultiplierData> boosterMultiplierDatas = [];

    public BoosterMultiplierData? GetBoosterDataById(string? id) => Find(id, "Can't find the multiplier with ID " + id);

    public BoosterMultiplierData? GetFreeMultiplier() => Find(MULTIPLIER_FREE_ID, "Can't find the multiplier free");

    /// <summary>
    /// Returns the first match in list order, or logs the caller's message and returns null.
    /// </summary>
    private BoosterMultiplierData? Find(string? boosterId, string error)
    {
        var found = boosterMultiplierDatas.Find(booster => booster.id == boosterId);
        if (found is null)
            Log.Error(error);
        return found;
    }
}

/// <summary>The asset of the multiplier boosters.</summary>
public sealed class SettingsBoosterMultiplierList(SettingsBoosterMultiplierListData authored)
    : SettingsScriptable<SettingsBoosterMultiplierListData>(authored);
