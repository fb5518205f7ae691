/*
 * Hands made-up SDL events to WindowEvents.Deliver and checks what the game then reads. Pause and
 * focus are read straight after each event, but pointer input only after a world step, one frame
 * at a time.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Gigglewick.Window.Tests;

/// <summary>What the window's events mean to the game.</summary>
public sealed class WindowEventTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void MinimisingPausesTheGameButLosingFocusDoesNot()
    {
        List<(bool Paused, bool Focused)> seen = [];
        // Restoring and maximising each end a pause, so each follows a minimising. Focus stays
        // lost throughout, until the last event returns it.
        foreach (var type in (SDL_EventType[])[SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED,
                     SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED, SDL_EVENT_WINDOW_FOCUS_GAINED])
        {
            WindowEvents.Deliver(new SDL_Event { type = (uint)type }, density: 1);
            seen.Add((Application.IsPaused, Application.HasFocus));
        }
        Assert.Equal([(false, false), (true, false), (false, false), (true, false), (false, false), (false, true)], seen);
    }

    [Fact]
    public void AClickOnADenseScreenLandsOnItsPixelsFromTheBottomLeftAndOtherButtonsAreNoClick()
    {
        Screen.Resize(1080, 1920);
        foreach (var (type, button) in (ReadOnlySpan<(SDL_EventType, SDLButton)>)[(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT),
                     (SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT), (SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT)])
        {
            var click = new SDL_Event { button = new() { type = type, button = (byte)button, x = 10, y = 30 } };
            WindowEvents.Deliver(click, density: 2);
        }

        // Press and release both arrive before the first step, yet must show in separate frames,
        // and the third frame has neither.
        List<(bool Pressed, bool Released, Vector2 At)> frames = [];
        for (int frame = 0; frame < 3; frame++)
        {
            world.Step();
            frames.Add((Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        }
        // At density 2, (10, 30) becomes (20, 60) from the top, and 1920 - 60 = 1860 from the
        // bottom.
        var at = new Vector2(20, 1860);
        Assert.Equal([(true, false, at), (false, true, at), (false, false, at)], frames);
    }
}
