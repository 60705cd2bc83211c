using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorlane.Tovalin.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tovalin";

    const float ShareOfDisplayHeight = 0.9f;

    // SDL's video state is process-wide, and runs in one process may open their windows from several threads.
    static readonly Lock videoLock = new();
    static bool libraryKept;

    readonly SDL_GLContextState* context;

    GameWindow(bool visible)
    {
        lock (videoLock)
        {
            if (OperatingSystem.IsLinux() && (!visible || !MayHaveWayland))
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, visible ? "x11" : "offscreen");
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
            SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
            SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
            SDL_SetAppMetadata(Title, Application.Version, "com.vorlane.tovalin");
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (visible && FellBackToNoDisplay))
                throw new StartupException("Tovalin needs a graphical display, and none could be opened.");

            // SDL unloads the OpenGL library with the last window, and a thread that once drew would then crash as it ends,
            // running the library's clean-up for its thread from memory that is gone. One lasting hold keeps it loaded.
            libraryKept = libraryKept || SDL_GL_LoadLibrary((byte*)null);

            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

            var (width, height) = visible ? SizeThatFitsDisplay() : (540, 960);
            Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | (visible
                ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                : SDL_WindowFlags.SDL_WINDOW_HIDDEN));
            context = Handle == null ? null : SDL_GL_CreateContext(Handle);
            if (context == null)
                throw new StartupException($"Tovalin needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

            SDL_SetWindowMinimumSize(Handle, 180, 320);
            SDL_GL_SetSwapInterval(visible ? 1 : 0);
            Graphics = new GraphicsDevice(name => SDL_GL_GetProcAddress(name));
        }
    }

    public SDL_Window* Handle { get; }

    public GraphicsDevice Graphics { get; }

    /// <summary>Where the picture lies in the window, in real pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    /// <summary>Real pixels for each unit of the window's pointer coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    // Without this folder Wayland's library, if it is tried at all, complains on the terminal.
    static bool MayHaveWayland => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    // Left to itself, SDL settles for a driver that shows nothing.
    static bool FellBackToNoDisplay =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open() => new(visible: true);

    /// <summary>A window that is only a context to draw with. On Linux it needs no display.</summary>
    public static GameWindow OpenHidden() => new(visible: false);

    public void SetIcon(string vectorFile)
    {
        const int size = 128;
        using var icon = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        SvgPictures.Draw(canvas, vectorFile, size, size);

        var surface = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>Draws the current run and puts the frame on the display.</summary>
    public void Show(FrameComposer composer)
    {
        composer.DrawToWindow(Letterbox);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        lock (videoLock)
        {
            MakeCurrent();
            Graphics.Dispose();
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
        }
    }

    static (int Width, int Height) SizeThatFitsDisplay()
    {
        SDL_Rect usable;
        var fitted = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.Fit(usable.w, (int)(usable.h * ShareOfDisplayHeight) / 16 * 16)
            : Letterbox.Fit(540, 960);
        return (fitted.Width, fitted.Height);
    }
}
