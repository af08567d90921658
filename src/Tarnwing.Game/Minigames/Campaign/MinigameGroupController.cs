/*
 * Filters the given entries by localization key, keeping their order.
 */
namespace Corvane.Minigames;

/// <summary>Picks the campaign's entries by the menu's switches.</summary>
public sealed class MinigameGroupController(
    SettingsMinigameMenuScriptable minigameMenuScriptable, IReadOnlyList<MenuItem> itemsPrefab)
{
    public List<MenuItem> Entries() => [.. itemsPrefab.Where(IsSwitchedOn)];

    /// <summary>
    /// A key missing from the switches counts as off.
    /// </summary>
    private bool IsSwitchedOn(MenuItem item) =>
        minigameMenuScriptable.Data.minigameStatus.GetValueOrDefault(item.GetLocalizationKey());
}
