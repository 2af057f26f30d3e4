using Hushstep.Desktop.Launch;
using Hushstep.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Hushstep.Desktop.Windowing;

/// <summary>The program's one window, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Hushstep";
    private const int SmallestSide = 120;
    private const float ShareOfDesktop = 0.9f;

    /// <summary>What the interface's painter needs of a picture that it draws into.</summary>
    public const int StencilBits = 8;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">The game's screen; when null, <paramref name="shape"/> as large as the desktop allows.</param>
    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(ScreenInfo? size, Vector2 shape = default)
    {
        SDL_SetAppMetadata(Title, Application.Version, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");

        Screen = size ?? FitToDesktop(shape);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // With a stencil, the interface can be drawn straight into the window. Without one it is drawn apart first.
        if (!Open(StencilBits, out _window, out _context) && !Open(stencilBits: 0, out _window, out _context))
            throw new LaunchException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        int stencilBits;
        HasStencil = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits) && stencilBits >= StencilBits;

        SDL_SetWindowMinimumSize(_window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);

        // On from the start: text typed right after the click on a field arrives before the field has the keyboard.
        SDL_StartTextInput(_window);
    }

    public ScreenInfo Screen { get; }

    /// <summary>Whether the window's own picture has a stencil of <see cref="StencilBits"/>.</summary>
    public bool HasStencil { get; }

    /// <summary>The size in the units that pointer positions come in.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(_window);

    public void SwapBuffers() => SDL_GL_SwapWindow(_window);

    public void SetIcon(PixelSprite icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * PixelSprite.BytesPerPixel);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // The pixel format is chosen with the window on some systems and with the context on others.
    private bool Open(int stencilBits, out SDL_Window* window, out SDL_GLContextState* context)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, stencilBits);
        window = SDL_CreateWindow(
            Title,
            Screen.Width,
            Screen.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
            return true;

        if (window is not null)
            SDL_DestroyWindow(window);
        window = null;
        return false;
    }

    // A whole multiple of the shape, so that the proportions are exact.
    private static ScreenInfo FitToDesktop(Vector2 shape)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            throw new LaunchException($"The size of the display is unknown, so give --size: {SDL_GetError()}");

        var multiple = (int)(Math.Min(desktop.w / shape.X, desktop.h / shape.Y) * ShareOfDesktop);
        return new ScreenInfo((int)shape.X * multiple, (int)shape.Y * multiple);
    }
}
