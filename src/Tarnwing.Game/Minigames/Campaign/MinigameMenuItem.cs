/*
 * Turns the saved progress of a minigame into the level, objective and reward texts of its
 * carousel entry. The base class does the formatting, and each subclass supplies its key and the
 * place where its stage is saved. The texts keep the teaser's defaults until UpdateMinigameData is
 * called, and must be refreshed by it when the saved data changes.
 */
namespace Corvane.Minigames;

/// <summary>The entry of a minigame, which describes its saved stage.</summary>
public abstract class MinigameMenuItem(
    string localizationItemKey,
    Sprite picture,
    SettingsMinigameParametersScriptable minigameParameters,
    RuntimeData data) : MenuItem(localizationItemKey, minigameParameters.mode, picture)
{
    public override void UpdateMinigameData()
    {
        var stage = SavedStage(data.MinigameDatabase.Data);
        // The saved stage counts from 0 and the display from 1, so a saved 4 shows as level 5. The
        // objective and the reward are looked up with the uncounted-up 4.
        currentLevel = stage + 1;
        objective = minigameParameters.GetMinigameObjective(stage);
        txtRewards = string.Format(Constants.FORMAT_TEXTMESH_ICON, (int)CurrencyIcon.AC)
            + minigameParameters.GetRewardText(stage, data.PlayerStats.Data.prestigeMultiplier)
            + Constants.PLUS_ICON;
    }

    /// <summary>
    /// Returns the stage counted from 0.
    /// </summary>
    protected abstract int SavedStage(RuntimeMinigameDatabaseData saved);
}

/// <summary>The entry of the missile minigame.</summary>
public sealed class MissileMenuItem(Sprite picture, SettingsMissileParametersScriptable parameters, RuntimeData data)
    : MinigameMenuItem("missile_minigame", picture, parameters, data)
{
    protected override int SavedStage(RuntimeMinigameDatabaseData saved) => saved.missilePlayerData.currentStage;
}

/// <summary>The entry of the dogfight minigame.</summary>
public sealed class DogfightMenuItem(Sprite picture, SettingsDogfightParametersScriptable parameters, RuntimeData data)
    : MinigameMenuItem("dogfight_minigame", picture, parameters, data)
{
    protected override int SavedStage(RuntimeMinigameDatabaseData saved) => saved.dogfightPlayerData.currentStage;
}

/// <summary>The entry of the rings minigame.</summary>
public sealed class RingsMenuItem(Sprite picture, SettingsRingsParametersScriptable parameters, RuntimeData data)
    : MinigameMenuItem("rings_minigame", picture, parameters, data)
{
    /// <summary>
    /// Rings keeps its progress in currentLevel, which is used here as a stage counted from 0 like
    /// the others.
    /// </summary>
    protected override int SavedStage(RuntimeMinigameDatabaseData saved) => saved.ringsPlayerData.currentLevel;
}
