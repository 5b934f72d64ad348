using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

public static class Memory
{
    /// <summary>Collects all garbage and gives spare room back to the system.</summary>
    public static void Tidy()
    {
        // A collection that stopped every thread would stop the music too.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    /// <summary>Also closes the gaps between what is left, which stops every thread for a few frames.</summary>
    public static void Compact()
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
