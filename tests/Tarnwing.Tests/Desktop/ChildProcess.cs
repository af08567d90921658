using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnwing.Tests.Desktop;

/// <summary>A program started by a test, with everything it prints. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> unread = [];
    private readonly Process process;

    /// <param name="line">The program and its arguments, after any NAME=value settings.</param>
    public ChildProcess(params string[] line)
    {
        // A test run that was started in the background ignores Ctrl+C, and its children would inherit that.
        string[] arguments = ["--default-signal=INT", "--unset=WAYLAND_DISPLAY", .. line];
        process = Process.Start(new ProcessStartInfo("env", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.OutputDataReceived += Hear;
        process.ErrorDataReceived += Hear;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines printed since the last one that was read.</summary>
    public string[] Unread => [.. unread];

    public string ReadLine() =>
        unread.TryTake(out var line, Patience) ? line : throw new TimeoutException("No output.");

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", "-c", $"kill -s {name} {process.Id}");
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"Still running after printing: {string.Join('\n', Unread)}");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Hear(object sender, DataReceivedEventArgs printed)
    {
        if (printed.Data is { } line)
            unread.Add(line);
    }
}
