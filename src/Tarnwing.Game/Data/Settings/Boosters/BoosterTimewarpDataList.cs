/*
 * Keeps the time warps in one settings record and finds them by id; the free warp is an entry of
 * the same list, known by its fixed id.
 */
using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>Every time warp, and how often the free one can be taken.</summary>
public sealed class BoosterTimewarpDataList : BaseData
{
    public const string REMOTE_CONFIG = "TimewarpConfig";
    public const string TIMEWARP_FREE_ID = "booster-timewarp-free";

    [Range(0, Limits.MinutesInYear)]
    public int minutesToRefreshFreeUsage = 1440;

    [MinLength(1)]
    public List<BoosterTimewarpData> timewarpList = [];

    public BoosterTimewarpData? GetBoosterDataById(string? id) => Find(id, "Can't find the timewarp with id " + id);

    public BoosterTimewarpData? GetFreeTimewarp() => Find(TIMEWARP_FREE_ID, "Can't find the time warp free");

    /// <summary>
    /// Both lookups end here. The first entry with the id wins, so a later duplicate is never
    /// returned; an id that matches nothing is logged and gives null, which callers must handle.
    /// </summary>
    private BoosterTimewarpData? Find(string? boosterId, string error)
    {
        var found = timewarpList.Find(booster => booster.id == boosterId);
        if (found is null)
            Log.Error(error);
        return found;
    }
}

/// <summary>The asset of the time warps.</summary>
public sealed class SettingsBoosterTimewarpList(BoosterTimewarpDataList authored)
    : SettingsScriptable<BoosterTimewarpDataList>(authored);
