using SDL;
using static SDL.SDL3;

namespace Cafe.Desktop;

public sealed unsafe partial class Window
{
    private static readonly Vector2 OffScreen = new(-10_000);

    private bool pressed;

    /// <summary>True until something else takes the focus: without a window manager, nobody ever says that we have it.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Sleeps until an event comes or the time is up.</summary>
    public void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>Hands every waiting event to the engine, and says whether the picture on screen was lost or resized meanwhile.</summary>
    public bool PumpEvents()
    {
        var stale = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            stale |= next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            Handle(next);
        }

        return stale;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            // The release of a press held as the focus goes may come to another window, or never.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                (HasFocus, pressed) = (false, false);
                Input.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !pressed:
                Input.Move(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HasFocus = pressed = true;
                Input.Press(ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressed = false;
                Input.Release(ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(ToPixels(next.wheel.mouse_x, next.wheel.mouse_y), new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                HandleKey(next.key.key);
                break;
        }
    }

    private void HandleKey(SDL_Keycode key)
    {
        if (key == SDL_Keycode.SDLK_ESCAPE)
            Input.Back();
        else if (key == SDL_Keycode.SDLK_F11)
            SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }
}
