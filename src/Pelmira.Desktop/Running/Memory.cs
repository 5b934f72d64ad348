using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

public static class Memory
{
    /// <summary>Collects all garbage and gives spare room back to the system. It takes about a frame.</summary>
    public static void Tidy()
    {
        GC.Collect();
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
