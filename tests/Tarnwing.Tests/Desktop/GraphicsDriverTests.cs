using System.Globalization;
using Tarnwing.Desktop;
using static SDL.SDL3;

namespace Tarnwing.Tests.Desktop;

// Alone, after the tests that run side by side, so that its window is the last one open as it closes.
[CollectionDefinition(nameof(GraphicsDriverTests), DisableParallelization = true)]
[Collection(nameof(GraphicsDriverTests))]
public sealed class GraphicsDriverTests
{
    // A thread that has drawn keeps a hook of the driver's EGL library, which runs as the thread ends: if the library
    // went with the last window, the hook jumps into code no longer there and takes the whole process down.
    [Fact]
    public void The_graphics_driver_stays_loaded_after_the_last_window_closes_for_the_threads_that_drew()
    {
        var last = new Photographer(540, 960);
        nint hook = 0;
        string? library = null;
        Exception? failure = null;
        using var closed = new ManualResetEventSlim();
        using var ending = new ManualResetEventSlim();
        void Draw()
        {
            try
            {
                using var run = new Sandbox();
                using var photographer = new Photographer(540, 960);
                photographer.Draw();
                hook = SDL_EGL_GetProcAddress("eglGetError");
                library = CodeAt(hook);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                closed.Set();
            }

            ending.Wait();
        }

        var drawer = new Thread(Draw) { IsBackground = true };
        drawer.Start();
        closed.Wait(TestContext.Current.CancellationToken);
        last.Dispose();

        // Where the driver has gone, the thread is left waiting, as its end would be fatal.
        Assert.Null(failure);
        Assert.NotNull(library);
        Assert.Equal(library, CodeAt(hook));
        ending.Set();
        drawer.Join();
    }

    /// <summary>The file whose code is mapped at <paramref name="code"/>, if any is.</summary>
    private static string? CodeAt(nint code) => File.ReadLines("/proc/self/maps")
        .Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        .Where(fields => fields is [var range, [_, _, 'x', ..], _, _, _, _] && range.Split('-') is [var from, var to]
            && (ulong)code >= Hex(from) && (ulong)code < Hex(to))
        .Select(fields => fields[5])
        .FirstOrDefault();

    private static ulong Hex(string digits) => ulong.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
