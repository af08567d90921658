using System.Runtime.InteropServices;
using Tarnwing.Desktop;

namespace Tarnwing.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void A_large_block_is_mapped_apart_even_after_one_of_its_size_was_freed()
    {
        const int size = 8 << 20;
        NativeHeap.Settle();

        // Left to itself, the heap would keep the next block of this size, and all that it frees, for itself.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(size));
        var before = NativeHeap.Measure()!.Mapped;
        var block = Marshal.AllocHGlobal(size);
        var held = NativeHeap.Measure()!.Mapped;
        Marshal.FreeHGlobal(block);

        Assert.InRange(held - before, size, 2L * size);
    }
}
