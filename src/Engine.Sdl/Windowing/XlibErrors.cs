using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// Xlib ends the whole process on an error that nobody handles, and looking for an OpenGL driver that is not there raises
/// one. Ignored, it leaves SDL to fail in its own way, which the game can then put plainly.
/// </summary>
static unsafe class XlibErrors
{
    const byte BadWindow = 3, BadDrawable = 9;

    /// <summary>Set by the handler of <see cref="WatchForLostWindow"/>, which Xlib calls on whatever thread raised it.</summary>
    static volatile bool windowLost;

    /// <summary>
    /// An X error that names a window or drawable that is gone: the window manager, or another client, destroyed the window.
    /// </summary>
    public static bool WindowLost => windowLost;

    /// <summary>
    /// From now until the result is disposed, Xlib's errors are ignored rather than ending the process, and one about a window
    /// that is gone sets <see cref="WindowLost"/>. Drawing goes on raising them until the game has quit and let its window go.
    /// </summary>
    public static IDisposable WatchForLostWindow()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var xlib)) return new Restore(0, 0, null);
        if (!NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var export))
        {
            NativeLibrary.Free(xlib);
            return new Restore(0, 0, null);
        }
        var setHandler = (delegate* unmanaged[Cdecl]<nint, nint>)export;
        nint previous = setHandler((nint)(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>)&Note);
        return new Restore(xlib, previous, setHandler);
    }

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(nint display, XErrorEvent* error)
    {
        if (error->ErrorCode is BadWindow or BadDrawable) windowLost = true;
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    sealed class Restore(nint xlib, nint previous, delegate* unmanaged[Cdecl]<nint, nint> setHandler) : IDisposable
    {
        public void Dispose()
        {
            if (setHandler is null) return;
            setHandler(previous);
            NativeLibrary.Free(xlib);
            setHandler = null;
        }
    }
}
