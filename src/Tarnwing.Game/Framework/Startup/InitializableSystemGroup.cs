/*
 * Holds the systems of one group with its progress flags, which the loading controller sets.
 */
namespace Corvane.Framework;

/// <summary>Start-up systems that start together.</summary>
public sealed class InitializableSystemGroup(params SystemAndStatusPair[] systems)
{
    public readonly SystemAndStatusPair[] systems = systems;
    public string dependencyWarning = "";
    public bool toggleInfoBoxes;
    public bool hasStarted;
    public bool hasCompleted;

    /// <summary>
    /// Takes the text of the first dependent system in array order; with none, the fields stay as
    /// they were.
    /// </summary>
    public void DisplayDependencyWarning()
    {
        if (Array.Find(systems, pair => pair.status.Data.hasDependency) is not { } dependent)
            return;

        dependencyWarning = dependent.status.Data.dependencyText;
        toggleInfoBoxes = true;
    }
}
