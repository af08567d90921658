namespace Corvane.Data;

/// <summary>Why the save could not be written: a text key for what a player can mend, else the system's.</summary>
public sealed record SaveWriteFailure(string? ReasonKey, string Detail)
{
    public const string FULL = "save_failing_full";
    public const string READ_ONLY = "save_failing_read_only";
    public const string BLOCKED = "save_failing_blocked";

    private const int DiskFullOnWindows = 112;
    private const int HandleDiskFullOnWindows = 39;
    private const int WriteProtectedOnWindows = 19;
    private const int NoSpaceOnUnix = 28;
    private const int ReadOnlyFileSystemOnUnix = 30;
    private static readonly int QuotaOnUnix = OperatingSystem.IsMacOS() ? 69 : 122;

    public static SaveWriteFailure Of(Exception failure, string path) => new(KindOf(failure, path), failure.Message);

    private static string? KindOf(Exception failure, string path)
    {
        // Something else in the save's place fails in a different way on each system, so look rather than guess.
        var folder = Path.GetDirectoryName(path)!;
        if (File.Exists(folder) || Directory.Exists(path))
            return BLOCKED;

        if (failure is UnauthorizedAccessException)
            return READ_ONLY;

        // A system error travels in the low word of the result, on every system.
        var code = failure.HResult & 0xFFFF;
        return OperatingSystem.IsWindows()
            ? code switch
            {
                DiskFullOnWindows or HandleDiskFullOnWindows => FULL,
                WriteProtectedOnWindows => READ_ONLY,
                _ => null,
            }
            : code switch
            {
                NoSpaceOnUnix => FULL,
                ReadOnlyFileSystemOnUnix => READ_ONLY,
                _ when code == QuotaOnUnix => FULL,
                _ => null,
            };
    }
}
