using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Tarnwing.Desktop;

/// <summary>How the C library's heap on Linux gives back what the drawing libraries and the graphics driver let go.</summary>
/// <remarks>
/// By default the heap learns from each large block freed to keep the next one of that size in itself, and the
/// textures and buffers that the renderer makes and frees are of just such sizes: a long game left them held there,
/// resident and unused. A fixed threshold maps every large block apart, so that freeing it unmaps it. And each thread
/// that allocates would take an arena of its own, up to eight for each core, each holding on to what its thread
/// freed; the driver alone starts a thread for each core. Two arenas, the main thread's and one that every other
/// thread shares, hold far less.
/// </remarks>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;
    private const int LargeBlock = 256 << 10;
    private const int HeldAtTheTop = 1 << 20;
    private const int Arenas = 2;

    /// <summary>Sets the heap's thresholds, before the driver's threads begin to allocate.</summary>
    public static void Settle()
    {
        if (OperatingSystem.IsLinux())
            OnGlibc(() => SetOption(MapThreshold, LargeBlock) + SetOption(TrimThreshold, HeldAtTheTop) + SetOption(ArenaLimit, Arenas));
    }

    /// <summary>Gives the system back the free pages within the arenas, which a busy while left there.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            OnGlibc(() => Release(0));
    }

    /// <summary>What the heap holds now, or null where the C library can't say.</summary>
    public static Usage? Measure() => OperatingSystem.IsLinux() ? OnGlibc(Read) : null;

    private static Usage Read()
    {
        var totals = ReadTotals();
        return new Usage((long)(totals.InUse + totals.Mapped), (long)totals.Free, (long)totals.Mapped, ArenaSizes());
    }

    private static T? OnGlibc<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than GNU's keeps its own ways.
            return default;
        }
    }

    /// <summary>The bytes that each arena holds from the system, the main thread's first, from the heap's own report.</summary>
    private static unsafe List<long> ArenaSizes()
    {
        // The stream writes where its buffer and length are when it is closed, so they must not move before then.
        var slots = Marshal.AllocHGlobal(2 * nint.Size);
        try
        {
            var stream = OpenMemoryStream(slots, slots + nint.Size);
            _ = WriteReport(0, stream);
            _ = CloseStream(stream);
            var buffer = Marshal.ReadIntPtr(slots);
            var report = Marshal.PtrToStringUTF8(buffer, (int)Marshal.ReadIntPtr(slots, nint.Size));
            NativeMemory.Free((void*)buffer);
            return [.. ArenaSize().Matches(report).Select(match => long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];
        }
        finally
        {
            Marshal.FreeHGlobal(slots);
        }
    }

    // Each arena is a <heap> element whose current size follows its lists of free blocks.
    [GeneratedRegex("""<heap nr="\d+">.*?<system type="current" size="(\d+)"/>""", RegexOptions.Singleline)]
    private static partial Regex ArenaSize();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Release(nuint keptAtTheTop);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Totals ReadTotals();

    [LibraryImport("libc", EntryPoint = "open_memstream")]
    private static partial nint OpenMemoryStream(nint buffer, nint length);

    [LibraryImport("libc", EntryPoint = "malloc_info")]
    private static partial int WriteReport(int options, nint stream);

    [LibraryImport("libc", EntryPoint = "fclose")]
    private static partial int CloseStream(nint stream);

    /// <summary>The heap's totals, in the C library's order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, Unused, FreedFast, InUse, Free, AtTheTop;
    }

    /// <summary>What the heap holds, in bytes.</summary>
    /// <param name="InUse">Allocated and not yet freed, large blocks mapped apart included.</param>
    /// <param name="Free">Freed, and still held by the arenas.</param>
    /// <param name="Mapped">Large blocks mapped apart, each given back as soon as it is freed.</param>
    /// <param name="Arenas">What each arena holds, the main thread's first; each thread draws on one of them.</param>
    public sealed record Usage(long InUse, long Free, long Mapped, IReadOnlyList<long> Arenas);
}
