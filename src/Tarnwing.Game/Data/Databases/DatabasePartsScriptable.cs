namespace Corvane.Data;

/// <summary>The parts of every vehicle.</summary>
public sealed class DatabasePartsScriptable : DatabaseScriptable
{
    public List<SettingsPartScriptable> parts = [];

    protected override IEnumerable<ISettingsScriptable> Members => parts;

    public SettingsPartScriptable? GetPartById(string? id) => parts.Find(part => part.Data.id == id);

    public override void InitializeFromRemote()
    {
        // A part's balance arrives inside its vehicle's value.
    }
}
