using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The C heap that the software driver and Skia share. When a scene goes, the driver frees its copies of the scene's meshes and
/// pictures, but the C library keeps the emptied pages; handing them back keeps a long session from growing with every level.
/// </summary>
static class NativeHeap
{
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

    [DllImport("libc", ExactSpelling = true)]
    static extern int malloc_trim(nuint pad);
}
