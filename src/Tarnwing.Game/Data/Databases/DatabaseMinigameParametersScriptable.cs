/*
 * Looks up a minigame's parameters by game mode, returning the first matching entry or null, and
 * passes its list to the base class for authored or remote initialization.
 */
namespace Corvane.Data;

/// <summary>The parameters of each minigame.</summary>
public sealed class DatabaseMinigameParametersScriptable : DatabaseScriptable
{
    public List<SettingsMinigameParametersScriptable> minigameParameters = [];

    protected override IEnumerable<ISettingsScriptable> Members => minigameParameters;

    public SettingsMinigameParametersScriptable? GetEntryByMode(GameMode mode) =>
        minigameParameters.Find(entry => entry.mode == mode);

    public override void InitializeFromRemote() => ReadRemote(minigameParameters);
}
