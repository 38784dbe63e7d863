using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>The device's copies of the engine's meshes or pictures: made on first use, and freed after a while unused.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, bool>? isPinned = null)
    where TSource : class where TCopy : IDisposable
{
    const long KeptPictures = 300;

    readonly Dictionary<TSource, (TCopy Copy, long UsedAt)> copies = [];
    long pictures;

    public TCopy this[TSource source]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, source, out var exists);
            entry = (exists ? entry.Copy : upload(source), pictures);
            return entry.Copy;
        }
    }

    /// <summary>Once a picture, after it is drawn.</summary>
    public void FreeIdle()
    {
        pictures++;
        foreach (var (source, (copy, usedAt)) in copies)
        {
            if (pictures - usedAt < KeptPictures || isPinned?.Invoke(source) == true)
                continue;
            copy.Dispose();
            copies.Remove(source);
        }
    }

    public void FreeAll()
    {
        foreach (var (copy, _) in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
