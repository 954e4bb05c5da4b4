using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using SDL;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;

namespace FifthWheel.Desktop.Hosting;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Fifth Wheel";
    private const float ShareOfScreen = 0.8f;

    private readonly SDL_GLContextState* context;
    private bool? appliedVSync;

    private GlWindow((int Width, int Height)? size, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"No window can be opened: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The scene has targets of its own; the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? SizeForScreen();
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new LaunchException($"Fifth Wheel needs OpenGL 3.3, which this computer does not offer: {reason}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the window's own units, in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool Fullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    internal SDL_Window* Handle { get; }

    /// <summary>The player's window.</summary>
    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static GlWindow Open((int Width, int Height)? size, bool fullscreen)
    {
        SDL_SetAppMetadata(Title, App.Version, "fifth-wheel");
        var window = new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

        // Without a display, SDL falls back on drawing to nowhere, and the game would run on unseen.
        if (SDL_GetCurrentVideoDriver() == "offscreen" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            window.Dispose();
            throw new LaunchException("No window can be opened: there is no display.");
        }

        window.Fullscreen = fullscreen;
        return window;
    }

    /// <summary>A context for drawing pictures that nobody watches. On Linux it needs no display.</summary>
    public static GlWindow Offscreen(int width = 64, int height = 64)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        // Otherwise SDL turns Ctrl+C into an event, which nobody polls here.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new GlWindow((width, height), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present(bool vSync)
    {
        if (appliedVSync != vSync)
            SDL_GL_SetSwapInterval(vSync ? 1 : 0);
        appliedVSync = vSync;
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // As much of 16:9 as sits comfortably on the screen.
    private static (int Width, int Height) SizeForScreen()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (1280, 720);

        var unit = (int)(MathF.Min(usable.w / 16f, usable.h / 9f) * ShareOfScreen);
        return (16 * unit, 9 * unit);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
