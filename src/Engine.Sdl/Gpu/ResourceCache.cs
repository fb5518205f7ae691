using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>The graphics card's copies of meshes or pictures, made on first use and kept while they are used.</summary>
sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    long frame;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source)) entries[source] = (upload(source), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <summary>Frees whatever was not used in this frame or in as many before it.</summary>
    public void EndFrame(int framesKept)
    {
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= framesKept) continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
        frame++;
    }
}
