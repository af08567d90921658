namespace Tarnwing.Engine;

/// <summary>Everything a run takes from the machine it runs on.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required IShell Shell { get; init; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public bool IsDevelopment { get; init; }
    public string SystemLanguage { get; init; } = "en";
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw of the run repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the log is printed.</summary>
    public TextWriter LogOutput { get; init; } = Console.Error;
}
