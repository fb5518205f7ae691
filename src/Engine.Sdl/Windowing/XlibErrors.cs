using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// Xlib ends the whole process on an error that nobody handles, and looking for an OpenGL driver that is not there raises
/// one. Ignored, it leaves SDL to fail in its own way, which the game can then put plainly.
/// </summary>
static unsafe class XlibErrors
{
    /// <summary>Runs an action with Xlib's errors ignored, and afterwards leaves their handling as it was.</summary>
    public static T Ignoring<T>(Func<T> action)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var xlib)) return action();
        try
        {
            if (!NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var export)) return action();
            var setHandler = (delegate* unmanaged[Cdecl]<nint, nint>)export;
            nint previous = setHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
            try
            {
                return action();
            }
            finally
            {
                setHandler(previous);
            }
        }
        finally
        {
            NativeLibrary.Free(xlib);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(nint display, nint error) => 0;
}
