/*
 * Looks up a minigame's stat table by game mode, returning the first matching entry or null, and
 * passes its list to the base class for authored or remote initialization.
 */
namespace Corvane.Data;

/// <summary>The stat table of each minigame.</summary>
public sealed class DatabaseMinigamePlayerStatsScriptable : DatabaseScriptable
{
    public List<SettingsMinigamePlayerStatsScriptable> minigamePlayerStats = [];

    protected override IEnumerable<ISettingsScriptable> Members => minigamePlayerStats;

    public SettingsMinigamePlayerStatsScriptable? GetEntryByMode(GameMode mode) =>
        minigamePlayerStats.Find(entry => entry.mode == mode);

    public override void InitializeFromRemote() => ReadRemote(minigamePlayerStats);
}
