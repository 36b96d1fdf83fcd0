using Limelight.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Limelight.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private Surface? _surface;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
            ChooseLinuxDriver(hidden);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{title} needs a graphical desktop to open its window on, and found no display.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"{title} needs a graphics driver with OpenGL 3.3 or later ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_window, 480, 270);
        SDL_StartTextInput(_window);
        WaitsForDisplay = false;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Going by the desktop's scaling, which counts from 96 to the inch; 0 when it is not known.</summary>
    public float Dpi => 96 * SDL_GetWindowDisplayScale(_window);

    /// <summary>Whether <see cref="Present"/> keeps time with the display, so that no frame is torn.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>The drawing area at its present size.</summary>
    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            if (_surface is null || (_surface.Width, _surface.Height) != (width, height))
                _surface = Surface.OfWindow(Gl, width, height);
            return _surface;
        }
    }

    /// <summary>From the desktop's coordinates within the window to pixels from its bottom left corner.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new(x * density, Surface.Height - y * density);
    }

    public void SetIcon(Sprite drawing)
    {
        using var icon = new SKBitmap((int)drawing.Size.X, (int)drawing.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        drawing.Paint!(canvas);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Raise()
    {
        if (IsMinimised)
            SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Left to itself SDL tries Wayland even where there is none, whose library then prints complaints of its own.
    private static void ChooseLinuxDriver(bool hidden)
    {
        if (hidden)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,x11,wayland");
        else if (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }
}
