using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>
/// What start-up leaves behind: the managed heap's room for start-up's many short-lived objects (the dictionary's
/// reading, the scene's building), and the C library's heaps, which keep what the renderer's shader compiling and
/// the font's rasterising freed. Neither is used again by an idle game, so both go back to the system once.
/// </summary>
public static partial class StartUpLeftovers
{
    public static void GiveBack()
    {
        // Compacting, and handing the emptied memory back rather than keeping it for the next allocations.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (not glibc) keeps its pages; nothing else depends on this.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
