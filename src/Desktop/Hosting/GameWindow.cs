/*
 * Opens the window with its OpenGL 3.3 core context and owns both until Dispose. The constructor's
 * order matters: SDL's video comes up first, then the size is chosen and the context attributes
 * are set, and only then are the window, its context and the GL function table made. A failure at
 * any of these throws StartupException with SDL's reason in it. Afterwards the main loop draws
 * through Gl at PixelSize and calls Swap, while input handling uses Handle.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brackenrow.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brackenrow";

    private const int DesignHeight = 960;

    private readonly SDL_GLContextState* context;

    /// <param name="visible">A tool that only reads pixels back keeps its window hidden.</param>
    /// <param name="size">Without one, the window is fitted to the screen.</param>
    public GameWindow(bool visible, (int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        var (width, height) = size ?? FitToScreen();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // SDL reads these attributes when it creates the window and the context, so setting them
        // later would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window leaves the context null too, so the one check below covers both
        // failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // Read before SDL_Quit, which may clear the error. The quit is done here because a
            // constructor that throws leaves the caller nothing to dispose.
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Brackenrow needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        // Needs a current context, which SDL_GL_CreateContext has just made this one.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>
    /// The size to draw at. On a dense display it is larger than the window's own units, in which
    /// mouse positions count.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Whether a swap waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    internal SDL_Window* Handle { get; }

    public void SetIcon(Sprite icon)
    {
        const int size = 128;
        // The surface borrows these pixels without copying them, so they stay pinned until it is
        // destroyed. Its last argument is the length of a row: 128 pixels of 4 bytes, 512.
        fixed (byte* pixels = SpriteRaster.StraightPixels(icon, size, size))
        {
            var surface = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)pixels, size * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // Goes in reverse order of creation, as the context belongs to the window and both need
        // SDL's video.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, "", "brackenrow");
        // Without this hint SDL turns an interrupt or terminate signal into a quit event of its
        // own.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL falls back to an off-screen driver, and the game would run where nobody can see it.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Brackenrow found no display to open its window on ({SDL_GetError()}).");
    }

    private static (int Width, int Height) FitToScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        // At scale 2 the height starts at 1920. If 1080 units are usable, it is cut to 993.6, and
        // a 9:16 aspect gives a window of 559 by 993. A scale that cannot be read comes back as 0
        // and counts as 1.
        var height = DesignHeight * float.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = float.Min(height, usable.h * 0.92f);

        return ((int)float.Round(height * Screen.Aspect), (int)height);
    }
}
