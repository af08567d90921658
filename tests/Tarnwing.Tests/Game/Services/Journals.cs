/*
 * Turns a journal file, one JSON record to a line, into flat strings that tests can compare.
 */
using System.Text.Json.Nodes;

namespace Tarnwing.Tests.Game;

/// <summary>Reads back what the analytics services wrote.</summary>
public static class Journals
{
    /// <summary>Each line as "name key=value key=value".</summary>
    public static List<string> Journal(this Sandbox run, string service)
    {
        // Reading is not passive: the run first goes through an absence of no length.
        run.StayAway(TimeSpan.Zero);
        var path = JournalKeeper.PathOf(service);
        // A missing file gives an empty list, so a silent service can be asserted as empty.
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Summary(JsonNode.Parse(line)!))] : [];
    }

    public static List<string> Starting(this List<string> lines, string prefix) =>
        lines.FindAll(line => line.StartsWith(prefix, StringComparison.Ordinal));

    private static string Summary(JsonNode line) =>
        string.Join(' ', line["data"]!.AsObject().Select(field => $"{field.Key}={field.Value}")
            .Prepend($"{line["name"]}"));
}
