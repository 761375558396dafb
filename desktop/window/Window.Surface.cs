/*
 * Reads the window's size, safe area and state from SDL at each call, and sets its cursor, icon
 * and frame timing. It all works on the handle that the constructor opens and Dispose destroys, so
 * it is of use only between the two. Areas are handed out in pixels, which ToPixels converts from
 * SDL's own units.
 */
using SDL;
using static SDL.SDL3;

namespace Cafe.Desktop;

public sealed unsafe partial class Window
{
    private const int IconSide = 128;

    private SDL_Cursor* hand;

    /// <summary>The drawable size.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return PixelSize.Of(new(width, height));
        }
    }

    /// <summary>The part that nothing covers, in pixels from the bottom left.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect safe;
            // When SDL fails or reports an empty area, the whole drawable counts as uncovered.
            return SDL_GetWindowSafeArea(handle, &safe) && safe is { w: > 0, h: > 0 }
                ? Rect.Between(ToPixels(safe.x, safe.y), ToPixels(safe.x + safe.w, safe.y + safe.h))
                : new(default, Size.Vector);
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool ShowsHand
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Made at the first change to true, then kept for later changes.
            if (hand == null)
                hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Show() => SDL_ShowWindow(handle);

    public void SetIcon(Sprite sprite)
    {
        using var drawn = Raster.Draw(sprite, new(IconSide, IconSide));
        var surface = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using var pixels = drawn.PeekPixels();
        // The copy goes by the surface's own pitch, since its rows may be padded, and turns the
        // colours to straight alpha, which SDL surfaces hold by default.
        pixels.ReadPixels(drawn.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the frame that has been drawn.</summary>
    public void Present(bool verticalSync)
    {
        int interval;
        // The interval is set only when on or off differs. An adaptive interval of -1 counts as
        // on, so it survives a request for sync.
        if (SDL_GL_GetSwapInterval(&interval) && interval != 0 != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        SDL_GL_SwapWindow(handle);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;

    /// <summary>From the window's own units, which run down from its top left and may be larger than a pixel.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        // At density 2 and a height of 1440 pixels, y = 20 becomes 1440 - 40 = 1400.
        return new(x * density, Size.Height - y * density);
    }
}
