using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>The native window and its OpenGL context. It starts hidden, which is all that drawing off screen needs.</summary>
public sealed unsafe partial class Window : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // The runtime owns the process's signals.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{title} needs a graphical desktop, but no display could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = FirstSize();
        handle = SDL_CreateWindow(title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new StartupException($"{title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>16:9 and of a comfortable size, or as much of that as the display has room for.</summary>
    private static PixelSize FirstSize()
    {
        const float usualWidth = 1280, shareOfLargeDisplay = 2 / 3f;
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var widest = SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(room.w, room.h * 16f / 9) : usualWidth;
        var wanted = MathF.Max(usualWidth * SDL_GetDisplayContentScale(display), widest * shareOfLargeDisplay);
        var unit = Math.Max((int)(MathF.Min(wanted, widest) / 16), 1);
        return new(unit * 16, unit * 9);
    }
}
