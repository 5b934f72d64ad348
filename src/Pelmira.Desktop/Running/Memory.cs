using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

public static class Memory
{
    /// <summary>Collects all garbage and gives the room back to the system. Every thread stands still for a frame or two.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>The GNU C library holds on to what the graphics driver has freed, until it is asked.</summary>
    private static unsafe void TrimNativeHeap()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
