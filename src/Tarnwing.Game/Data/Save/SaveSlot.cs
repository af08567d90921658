using Marrowby.Stowmere;
using static Corvane.Data.SaveGameController;

namespace Corvane.Data;

/// <summary>One save file. If it cannot be read it is moved aside, and never overwritten.</summary>
public sealed class SaveSlot(string key)
{
    private bool holdsDamagedFile;

    public string FilePath => Vox.GetFilePath<SaveContainer>(key);

    public bool Exists => File.Exists(FilePath);

    public bool WasUnreadable { get; private set; }

    /// <summary>The saved tree and its text; null when there is no file or it cannot be read.</summary>
    public (PlayerData Tree, string Json)? Read()
    {
        try
        {
            SaveContainer? stored = null;
            Vox.GetFile<SaveContainer>(key, found => stored = found);
            return stored is null && !Exists ? null : (SaveJson.Read(stored?.saveData), stored!.saveData);
        }
        catch (Exception failure)
        {
            Log.Alert($"Fail to get saved file {FilePath}: {failure.Message}");
            WasUnreadable = true;
            holdsDamagedFile = true;
            Attempt("moved aside", MoveDamagedFileAside);
            return null;
        }
    }

    /// <summary>Replaces the file, or reports why not and leaves it as it was.</summary>
    /// <returns>Why it could not be written; null when it was.</returns>
    public SaveWriteFailure? Write(string json)
    {
        var failure = Attempt("written", () =>
        {
            MoveDamagedFileAside();
            Vox.SetFile(key, new SaveContainer { saveData = json });
        });
        return failure is null ? null : SaveWriteFailure.Of(failure, FilePath);
    }

    private void MoveDamagedFileAside()
    {
        if (holdsDamagedFile && Exists)
            Log.Alert($"The unreadable save is kept as {AtomicFile.SetAside(FilePath)}");
        holdsDamagedFile = false;
    }

    private Exception? Attempt(string outcome, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Alert($"The save {FilePath} could not be {outcome}: {failure.Message}");
            return failure;
        }
    }
}
