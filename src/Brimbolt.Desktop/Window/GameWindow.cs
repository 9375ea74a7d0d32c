using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brimbolt.Desktop;

/// <summary>The native window, with a canvas on its OpenGL surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Texts, drafts and kept pictures are kept up to the size of so many windows. With fewer, a busy screen's would not all
    /// fit, and the driver would be handed some of them again every frame.
    /// </summary>
    private const int CachedScreens = 32;

    private const int CachedMilliseconds = 2000;
    private const uint Rgba8 = 0x8058;

    /// <summary>The part of the display's height that a new window takes, which leaves room for its title bar.</summary>
    private const float DisplayShare = 0.9f;

    private static readonly SKColor Bars = new(0x1a, 0x10, 0x28);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext graphics;
    private readonly ArtStream art;
    private Task drafting = Task.CompletedTask;
    private int draftedHeight;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GameWindow(Size? size, bool fullScreen)
    {
        if (TryWakeDisplay() is { } noDisplay)
        {
            throw noDisplay;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Nothing needs a depth or a stencil buffer, and without them a software driver skips what is painted over.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size is { } given ? (given.Width, given.Height) : FitToDisplay();
        window = SDL_CreateWindow("Brimbolt"u8, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        gl = window is null ? null : SDL_GL_CreateContext(window);
        graphics = (gl is null ? null : CreateGraphics())
            ?? throw new PlainFailure($"No window with OpenGL 3.3 could be opened ({SDL_GetError()}).");
        art = new(graphics);
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 8);
        WaitsForDisplay = true;
    }

    /// <summary>Connects to the display, which takes a while, unless that has been done; what is wrong otherwise.</summary>
    public static PlainFailure? TryWakeDisplay()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
        {
            return null;
        }

        SDL_SetAppMetadata("Brimbolt"u8, GameSetup.Version, "brimbolt"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !FellBackToNoDisplay
            ? null
            : new PlainFailure("There is no display to open a window on.");
    }

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public bool WaitsForDisplay { get; init => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value; }

    public bool IsInFront =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
        == SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : Runtime.StepsPerSecond;

    /// <summary>In the units in which the mouse is reported, which on a dense display are not pixels.</summary>
    public Letterbox Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(new(width, height));
        }
    }

    public Letterbox Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Vector2.Max(Vector2.One, new(width, height)));
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            }
        }
    }

    /// <summary>Left to choose, SDL would sooner draw where nobody sees it than fail.</summary>
    private static bool FellBackToNoDisplay =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(SKBitmap icon)
    {
        using var straight = new SKBitmap(icon.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var image = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    /// <summary>Does ahead of time what would make first sights hitch. The drafts of the art follow in the task.</summary>
    public Task WarmUp()
    {
        DraftArt();
        Rehearse();
        EndFrame();
        return drafting;
    }

    /// <summary>Has the art drawn at the window's size, in the background, unless that is under way.</summary>
    public void DraftArt()
    {
        if (drafting.IsCompleted && (int)Pixels.Picture.Height is var height && height != draftedHeight)
        {
            drafting = GameSetup.Art.MakeDrafts(draftedHeight = height);
        }
    }

    /// <summary>
    /// Draws a little of everything, where nobody sees it, so that the driver has prepared each way of drawing before a
    /// frame needs it. The next frame starts afresh.
    /// </summary>
    public void Rehearse()
    {
        var canvas = BeginFrame();
        SceneRenderer.Rehearse(canvas);
        graphics.Flush();
        canvas.Clear(Bars);
    }

    public void Show(HostedGame game, float blend)
    {
        DraftArt();
        game.Draw(BeginFrame(), Pixels.Picture, blend, art);
        EndFrame();
        art.EndFrame();
        graphics.PurgeUnusedResources(CachedMilliseconds);
    }

    public SKCanvas BeginFrame()
    {
        var pixels = Pixels.Window;
        var canvas = CanvasOf((int)pixels.X, (int)pixels.Y);
        canvas.Clear(Bars);
        return canvas;
    }

    public void EndFrame()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Waits until all that was asked for has really been drawn, for timing it.</summary>
    public void Finish() => graphics.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        art.Dispose();
        surface?.Dispose();
        target?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(Math.Min(usable.h, usable.w * Screen.Height / Screen.Width) * DisplayShare) / 16 * 16
            : Screen.Height / 2;
        return (height * Screen.Width / Screen.Height, height);
    }

    // GLX hands out an address for any name, and Skia would call the EGL ones.
    private static GRContext? CreateGraphics() =>
        GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions)
            : null;

    private SKCanvas CanvasOf(int width, int height)
    {
        if (surface is null || (target?.Width, target?.Height) != (width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            graphics.SetResourceCacheLimit(CachedScreens * 4L * Math.Max(width * height, Screen.Width * Screen.Height));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }
}
