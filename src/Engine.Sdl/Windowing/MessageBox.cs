using SDL;
using static SDL.SDL3;

namespace Gigglewick.Engine.Sdl;

/// <summary>The system's own small window with a message and an OK button, for what must be said before the game opens.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits until the player has closed it. Without a display it shows nothing, and returns at once.</summary>
    public static void Tell(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Application.ProductName, message, null);
}
