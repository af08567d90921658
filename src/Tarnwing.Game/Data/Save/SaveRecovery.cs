namespace Corvane.Data;

/// <summary>What the game fell back on because its save could not be read.</summary>
public enum SaveRecovery
{
    None,
    LastGoodSave,
    NewGame,
}
