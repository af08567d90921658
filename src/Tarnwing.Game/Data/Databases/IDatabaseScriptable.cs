namespace Corvane.Data;

/// <summary>A group of settings assets whose records are put in force together at start-up.</summary>
public interface IDatabaseScriptable
{
    bool IsLocalSettings();

    void DoInitialization();

    /// <summary>Puts the authored records in force.</summary>
    void InitializeFromLocal();

    /// <summary>Puts the remote values in force, and the authored records where there is no usable value.</summary>
    void InitializeFromRemote();
}
