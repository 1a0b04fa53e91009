using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Where the window is on an X display, the end of the connection to it (the X server ended, or the window was
/// force-closed, which cuts the connection) goes to <see cref="LastResort"/>. Left to itself, Xlib prints a line of its
/// own and ends the process at once, with all that was not saved yet.
/// </summary>
internal static class DisplayLoss
{
    private const string Library = "libX11.so.6";

    // Xlib holds it for as long as the process lives.
    private static readonly IOErrorHandler Handler = OnLost;
    private static LastResort? lastResort;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int IOErrorHandler(nint display);

    /// <summary>Call once the window is open: opening it sets up the connection.</summary>
    public static void Watch(LastResort resort)
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11")
            return;
        lastResort = resort;
        SetIOErrorHandler(Handler);
    }

    /// <summary>
    /// Xlib calls it on the thread whose call found the connection gone, which is the main thread in the framework's
    /// pumping of events or its presenting of a picture; it ends the process itself if this returns.
    /// </summary>
    private static int OnLost(nint display)
    {
        lastResort!.DisplayLost();
        return 0;
    }

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(IOErrorHandler handler);
}
