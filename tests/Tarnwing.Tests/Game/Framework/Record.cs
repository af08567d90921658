namespace Demo;

/// <summary>A stored class with a short full name, which is part of a file's hashed name.</summary>
public sealed class Record
{
    public string text = "";
}
