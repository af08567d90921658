using System.Runtime.InteropServices;
using Tarnwing.Desktop;

namespace Tarnwing.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void A_large_block_freed_goes_back_to_the_system_even_after_one_of_its_size_was_freed()
    {
        const int size = 8 << 20;
        NativeHeap.Settle();

        // Left to itself, the heap would keep the next block of this size, and all that it frees, for itself. The
        // block may be mapped apart or fill a hole that the heap already held free; either way, once it is freed the
        // heap holds no more than before. (Other tests run beside this one, hence the slack.)
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(size));
        var before = NativeHeap.Measure()!.Free;
        var block = Marshal.AllocHGlobal(size);
        Marshal.FreeHGlobal(block);
        var after = NativeHeap.Measure()!.Free;

        Assert.True(after - before < size / 2, $"the heap kept {(after - before) >> 10} KiB of a block of {size >> 10} KiB");
    }
}
