/*
 * Writes the version into its label once, when the component is created.
 */
namespace Corvane.Screens;

/// <summary>Shows the game's version.</summary>
public sealed class GameVersionText(Label version) : Component
{
    protected override void OnCreate() => version.Text = $"ver {App.Version}";
}
