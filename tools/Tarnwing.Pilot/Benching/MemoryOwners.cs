using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>
/// What holds this process's resident memory, read from the kernel's map of it and from the allocators that fill it:
/// the managed heap, Skia's caches, the C library's heap and its arenas, and the code of each kind that is loaded. With
/// the software rasteriser the graphics driver's textures and buffers are native allocations too, Skia's among them.
/// </summary>
internal sealed partial record MemoryOwners(
    double Resident,
    double ManagedAlive,
    double ManagedCommitted,
    double SkiaCached,
    (int Held, int Made) SkiaPrograms,
    NativeHeap.Usage Native,
    IReadOnlyDictionary<string, double> Mapped)
{
    private const double MiB = 1 << 20;

    public static MemoryOwners Read(Showcase showcase)
    {
        var mapped = ResidentByKind("self");
        return new MemoryOwners(
            mapped.Values.Sum(),
            GC.GetTotalMemory(forceFullCollection: true) / MiB,
            GC.GetGCMemoryInfo().TotalCommittedBytes / MiB,
            showcase.CachedMiB,
            showcase.Programs,
            NativeHeap.Measure() ?? new NativeHeap.Usage(0, 0, 0, []),
            mapped);
    }

    /// <summary>One line of the figures that move.</summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"resident {Resident:0} MiB, managed heap {ManagedAlive:0.0} MiB alive of {ManagedCommitted:0.0} MiB, Skia's cache {SkiaCached:0.0} MiB and {SkiaPrograms.Held} programs, {SkiaPrograms.Made} made, native allocations {Native.InUse / MiB:0.0} MiB in use and {Native.Free / MiB:0.0} MiB free");

    /// <summary>Prints every owner in a column, under a line that says when.</summary>
    public void Print(TextWriter writer, string moment)
    {
        writer.WriteLine($"What holds the memory {moment}, in MiB:");
        foreach (var (owner, mebibytes) in Owners())
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {mebibytes,7:0.0}  {owner}"));
    }

    private IEnumerable<(string, double)> Owners()
    {
        double Of(string kind) => Mapped.GetValueOrDefault(kind);
        return
        [
            ("resident", Resident),
            ("managed heap, alive", ManagedAlive),
            ("managed heap, committed", ManagedCommitted),
            ("Skia's cache of the drawing, among the native allocations", SkiaCached),
            ("Skia's cache of decoded pictures", SKGraphics.GetResourceCacheTotalBytesUsed() / MiB),
            ("Skia's cache of glyphs", SKGraphics.GetFontCacheUsed() / MiB),
            ("native allocations, in use", Native.InUse / MiB),
            ("native allocations, free but held", Native.Free / MiB),
            ("native allocations, the main thread's arena", Native.Arenas.Take(1).Sum() / MiB),
            ($"native allocations, {Math.Max(Native.Arenas.Count - 1, 0)} other arenas", Native.Arenas.Skip(1).Sum() / MiB),
            ("native allocations, large blocks mapped apart", Native.Mapped / MiB),
            ("anonymous memory: the heaps above, and the threads' stacks", Of("anonymous")),
            ("the rasteriser's code", Of("rasteriser")),
            ("the runtime's compiled code and its tables", Of("compiled")),
            ("managed assemblies", Of("assemblies")),
            ("other libraries and files", Of("files")),
            ("shared with the display", Of("shared")),
        ];
    }

    /// <summary>Resident MiB of each kind of mapping of a process, by its id or "self".</summary>
    public static Dictionary<string, double> ResidentByKind(string process)
    {
        var resident = new Dictionary<string, double>();
        var kind = "anonymous";
        foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
        {
            if (MappingLine().Match(line) is { Success: true } mapping)
                kind = KindOf(mapping.Groups["name"].Value.Trim());
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                resident[kind] = resident.GetValueOrDefault(kind) + KiB(line) / 1024;
        }

        return resident;
    }

    private static double KiB(string line) =>
        long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    private static string KindOf(string name) => name switch
    {
        "" or "[heap]" or "[stack]" => "anonymous",
        _ when name.Contains("libLLVM", StringComparison.Ordinal) || name.EndsWith("_dri.so", StringComparison.Ordinal) => "rasteriser",
        _ when name.Contains("memfd:doublemapper", StringComparison.Ordinal) => "compiled",
        _ when name.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ when name.StartsWith("/SYSV", StringComparison.Ordinal) => "shared",
        _ when name.StartsWith('/') => "files",
        _ => "anonymous",
    };

    [GeneratedRegex(@"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+(?<name>.*)$")]
    private static partial Regex MappingLine();
}
