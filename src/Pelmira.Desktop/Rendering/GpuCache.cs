using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelmira.Desktop;

/// <summary>Things in the GPU's memory, each remembered with the frame that last asked for it.</summary>
internal sealed class GpuCache<TKey, TValue>(Gpu gpu) where TKey : notnull where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = null;
            return false;
        }

        entry.LastUsed = gpu.Frame;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, gpu.Frame));
        return value;
    }

    /// <summary>Frees what the last <paramref name="frames"/> frames did without.</summary>
    public void ReleaseIdle(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (gpu.Frame - entry.LastUsed >= frames)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
