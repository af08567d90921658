namespace Corvane.Economy;

/// <summary>The button from which the player skipped the wait at an upgrade's ad level.</summary>
public interface IUpgradeOptionsButton
{
    /// <summary>Makes the button's row offer the level for SC.</summary>
    void ReleaseScOption();
}
