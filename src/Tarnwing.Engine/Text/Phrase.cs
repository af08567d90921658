namespace Tarnwing.Engine;

/// <summary>A text named by its table and key, so that it can be said again in another language.</summary>
public sealed record Phrase(string Table, string Key, params object[] Arguments)
{
    public override string ToString() => Localization.Text(Table, Key, Arguments);
}
