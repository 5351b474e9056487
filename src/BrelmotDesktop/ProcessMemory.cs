using System.Runtime;
using System.Runtime.InteropServices;

namespace BrelmotDesktop;

/// <summary>Hands memory that the game has freed back to the system, which otherwise keeps it for the process.</summary>
public static partial class ProcessMemory
{
    private const int TrimThresholdOption = -1;
    private const int MostHeapsOption = -8;
    private const int MostHeaps = 2;
    private const int TrimThresholdBytes = 128 << 10;

    /// <summary>
    /// Sets how the C library keeps its heaps, first thing, before the threads that draw begin. By default it makes a heap for
    /// each busy thread, up to eight a core, each keeping what its threads freed for them alone; and once a large block has
    /// been freed, it leaves up to 64 MB free at the end of a thread's heap, where trimming does not reach. After every
    /// screen of the game, each came to tens of megabytes. A fixed threshold also gives every large block a mapping of its
    /// own, which goes back to the system when it is freed.
    /// </summary>
    public static void TuneHeaps()
    {
        // Another C library may lack the calls, or go by another name: then it keeps its own ways, and the memory is only
        // kept longer.
        LinuxLibraries.Call(() =>
        {
            SetHeapOption(MostHeapsOption, MostHeaps);
            SetHeapOption(TrimThresholdOption, TrimThresholdBytes);
        });
    }

    /// <summary>Compacts the managed heap and returns its free pages, and those of the C library, to the system.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LinuxLibraries.Call(() => TrimHeap(0));
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
