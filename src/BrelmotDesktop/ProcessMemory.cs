using System.Runtime;
using System.Runtime.InteropServices;

namespace BrelmotDesktop;

/// <summary>Hands memory that the game has freed back to the system, which otherwise keeps it for the process.</summary>
public static partial class ProcessMemory
{
    /// <summary>Compacts the managed heap and returns its free pages, and those of the C library, to the system.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;
        // Another C library may lack the call; the memory is then only kept longer.
        try
        {
            TrimHeap(0);
        }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
