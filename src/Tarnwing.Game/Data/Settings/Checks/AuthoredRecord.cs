namespace Corvane.Data;

/// <summary>A record with checks for whoever edits the content. The tests run them; the game does not.</summary>
public abstract class AuthoredRecord
{
    protected const string Empty = "This value can't be empty";

    public abstract IEnumerable<string> AuthoringErrors();

    public bool HasErrors() => AuthoringErrors().Any();

    protected static IEnumerable<string> NoneBlank(params string[] texts) =>
        texts.Where(string.IsNullOrWhiteSpace).Select(_ => Empty);
}
