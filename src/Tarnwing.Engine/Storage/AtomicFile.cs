namespace Tarnwing.Engine;

/// <summary>File operations after which a kill or a full disk leaves the old file or the new, never half of one.</summary>
public static class AtomicFile
{
    private static readonly RunLocal<Action<Step, string>?> beforeStep = new(() => null);

    public enum Step
    {
        Create,
        Write,
        Flush,
        Rename,
    }

    /// <summary>Raised with the destination before each step of a write, so that a test can make it fail.</summary>
    public static event Action<Step, string> BeforeStep
    {
        add => beforeStep.Value += value;
        remove => beforeStep.Value -= value;
    }

    /// <summary>The file that a write fills before it takes the destination's place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryOf(path);
        try
        {
            Announce(Step.Create, path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                Announce(Step.Write, path);
                file.Write(content);
                Announce(Step.Flush, path);
                file.Flush(flushToDisk: true);
            }

            Announce(Step.Rename, path);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has, and gives that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether the file system refused, as opposed to the code being wrong.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    private static void Announce(Step step, string path) => beforeStep.Value?.Invoke(step, path);
}
