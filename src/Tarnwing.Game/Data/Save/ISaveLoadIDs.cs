namespace Corvane.Data;

/// <summary>The identity controller's access to the ids in the save.</summary>
public interface ISaveLoadIDs
{
    bool IsInitialized { get; set; }

    /// <summary>The id reaches the disk with the next save.</summary>
    void SaveID(IDTypes idType, string id);

    string? LoadID(IDTypes idType);
}
