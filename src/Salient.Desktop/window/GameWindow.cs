/*
 * Opens an SDL window with an OpenGL context and offers what the rest of the program needs of
 * them: the GL functions, the size in pixels, the density, the icon and the buffer swap. The
 * constructor starts SDL's video, creates the window and then the context, and throws if any of
 * these fails. Dispose takes them down in reverse order and ends SDL as a whole.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Salient.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, so "llvmpipe (LLVM, 256 bits)"
    /// counts as software.
    /// </summary>
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public GameWindow(string title, WindowSize size, bool hidden)
    {
        StartVideo();
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // Without a window no context is tried, so both failures reach the one check below while
        // SDL still holds the error text.
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"Salient needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        // This acts on the current context, which creating it has just made current. A visible
        // window waits for the display's refresh on each swap; a hidden one does not wait.
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    internal SDL_Window* Handle { get; }

    internal GL Gl { get; }

    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // Neither side is ever less than 1, so a size of 0x0 is reported as 1x1 and can be
            // divided by.
            return new WindowSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    public string GraphicsName => Gl.GetStringS(StringName.Renderer);

    public bool DrawsInSoftware => softwareRenderers.Any(GraphicsName.Contains);

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void SetIcon(Sprite icon)
    {
        // SDL expects colours not multiplied by alpha, so the bitmap asks for that form and
        // ReadPixels converts to it.
        using var pixels = new SKBitmap(Textures.Layout(icon.Width, icon.Height).WithAlphaType(SKAlphaType.Unpremul));
        icon.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        // The surface uses the bitmap's memory without copying it, so the bitmap must outlive the
        // surface; it is disposed only when the method ends.
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // The mouse and real fingers are told apart, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also arrives as a button press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Tells SDL that the program draws unfinished input method text itself; EventPump receives
        // it as text editing events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to search, SDL ends on a driver that shows nothing, and the game would run where nobody can see it.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        // The driver is chosen during SDL_Init, so the hint must come first. With WAYLAND_DISPLAY
        // set, Wayland is tried before X11.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Salient needs a display to open its window on ({SDL_GetError()}).");
    }
}
