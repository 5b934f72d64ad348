using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

/// <summary>Keeps the process small. The native heap is tuned only under the GNU C library, which holds on to what is freed.</summary>
public static unsafe class Memory
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>Call before any thread is started. Textures then go straight back to the system, and threads share their heaps.</summary>
    public static void TuneNativeHeap()
    {
        if (TryFind("mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThresholdOption, 1 << 20);
            setOption(MostArenasOption, 2);
        }
    }

    /// <summary>Collects all garbage and gives spare room back to the system.</summary>
    public static void Tidy()
    {
        // A collection that stopped every thread would stop the music too.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        TrimNativeHeap();
    }

    /// <summary>Also closes the gaps between what is left, which stops every thread for a frame or two.</summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (TryFind("malloc_trim", out nint address))
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static bool TryFind(string function, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
}
