/*
 * Collects rows through Add, then Print sets them out in that order and AllMet folds them into one
 * verdict; both use the same strict comparison, so a figure equal to its limit misses.
 */
namespace Tarnwing.Piloting;

/// <summary>The figures of a benchmark, each beside the most it may be.</summary>
internal sealed class BenchTable
{
    private readonly List<(string What, double Measured, string Unit, double? Target)> rows = [];

    public bool AllMet => rows.All(row => row.Target is not { } target || row.Measured < target);

    public void Add(string what, double measured, string unit, double? target = null) =>
        rows.Add((what, measured, unit, target));

    public void Print(TextWriter output)
    {
        // Max throws on an empty table, so at least one row must be added before printing.
        var width = rows.Max(row => row.What.Length);
        output.WriteLine($"{"what".PadRight(width)}  {"measured",12}  {"target",12}");
        foreach (var (what, measured, unit, target) in rows)
        {
            var aim = target is { } most ? $"< {most:0.##} {unit}" : "";
            var verdict = target is null ? "" : measured < target ? "  met" : "  MISSED";
            output.WriteLine($"{what.PadRight(width)}  {$"{measured:0.###} {unit}",12}  {aim,12}{verdict}");
        }
    }
}
