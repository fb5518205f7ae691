using System.Globalization;
using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The C heap that the software driver and Skia share, and the driver's own code. When a scene goes, the driver frees its
/// copies of the scene's meshes and pictures, but the C library keeps the emptied pages; handing them back keeps a long session
/// from growing with every level.
/// </summary>
static class NativeHeap
{
    const int DontNeed = 4;

    static bool isMissing = !OperatingSystem.IsLinux();

    public static void ReturnFreePages()
    {
        if (isMissing) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its heap is left to itself.
            isMissing = true;
        }
    }

    /// <summary>
    /// The driver's shader compiler is a library of about a hundred megabytes, of which half is paged in once the first shaders
    /// are compiled, and then only read again when a shader is new. Its code pages are handed back to the system's file cache,
    /// from which the next compile maps them again at the cost of a page fault each.
    /// </summary>
    public static void ReturnCompilerCode()
    {
        const string Mappings = "/proc/self/maps";
        if (isMissing || !File.Exists(Mappings)) return;
        foreach (string line in File.ReadLines(Mappings))
        {
            // Address range, permissions, offset, device, inode, path. Only code that is never written is safe to let go of.
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, "r-xp", _, _, _, var path] || !path.Contains("/libLLVM", StringComparison.Ordinal)) continue;
            int dash = range.IndexOf('-');
            ulong from = ulong.Parse(range.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong to = ulong.Parse(range.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            _ = madvise((nint)from, (nuint)(to - from), DontNeed);
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    static extern int malloc_trim(nuint pad);

    [DllImport("libc", ExactSpelling = true)]
    static extern int madvise(nint address, nuint length, int advice);
}
