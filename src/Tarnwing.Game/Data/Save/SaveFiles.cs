namespace Corvane.Data;

/// <summary>The save on disk: the current one, and beside it the last good one to fall back on.</summary>
public sealed class SaveFiles
{
    private string? lastGoodJson;

    public SaveSlot Current { get; } = new(SaveGameController.SAVE_FILE_NAME);

    public SaveSlot LastGood { get; } = new(SaveGameController.SAVE_FILE_NAME + ".last-good");

    /// <summary>The newest save that can be read, or null when a new game must start.</summary>
    public (PlayerData? Tree, SaveRecovery Recovery) Load()
    {
        // A missing save with a last good one beside it was lost, or moved aside by a run that never got to save.
        var current = Current.Exists || !LastGood.Exists ? Current.Read() : null;
        if ((current ?? LastGood.Read()) is not var (tree, json))
            return (null, Current.WasUnreadable || LastGood.WasUnreadable ? SaveRecovery.NewGame : SaveRecovery.None);

        lastGoodJson = json;
        return (tree, current is null ? SaveRecovery.LastGoodSave : SaveRecovery.None);
    }

    /// <returns>Why the progress could not be written; null when it was, or when there is none yet.</returns>
    public SaveWriteFailure? Save(PlayerData tree)
    {
        // A new game owns its first vehicle once the structure repair has run; until then there is nothing to keep.
        if (tree.playerVehiclesStateDatas.Count == 0)
            return null;

        // Read back first: a text that the next start would refuse must not replace one that it accepts.
        var json = SaveJson.Write(tree);
        SaveJson.Read(json);

        if (Current.Write(json) is { } failure)
            return failure;

        // The last good copy stays one save behind: the one that loaded as good, or this run's previous one.
        LastGood.Write(lastGoodJson ?? json);
        lastGoodJson = json;
        return null;
    }
}
