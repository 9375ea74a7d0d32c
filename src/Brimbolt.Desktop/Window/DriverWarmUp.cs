using System.Runtime.InteropServices;

namespace Brimbolt.Desktop;

/// <summary>
/// Has the system load the OpenGL driver on another thread, through a display connection of its own, while the game reads
/// its command line and opens its save: the window then finds the driver loaded. Disposing lets the connection go, once the
/// window has its own.
/// </summary>
internal sealed partial class DriverWarmUp : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    private readonly Task<nint> connecting;
    private bool disposed;

    private DriverWarmUp(Task<nint> connecting) => this.connecting = connecting;

    /// <summary>Only where the window will be an X11 one; anywhere else it does nothing.</summary>
    public static DriverWarmUp Start() => new(
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null or "" or "x11"
            ? Task.Run(Connect)
            : Task.FromResult<nint>(0));

    public void Dispose()
    {
        if (!disposed && connecting.Result is not 0 and var display)
        {
            XCloseDisplay(display);
        }

        disposed = true;
    }

    private static nint Connect()
    {
        try
        {
            // Before any other call of the library, since the window's connection is made on another thread.
            XInitThreads();
            var display = XOpenDisplay(0);
            if (display != 0)
            {
                // Finding the framebuffer configurations of a screen is what loads its driver.
                var configs = glXChooseFBConfig(display, XDefaultScreen(display), [0], out _);
                if (configs != 0)
                {
                    XFree(configs);
                }
            }

            return display;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [LibraryImport(X11)]
    private static partial int XInitThreads();

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Glx)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);
}
