/*
 * Binds the native SDL2 library and wraps the calls whose results need care. The static
 * constructor picks the library file for the platform before the first call gets through.
 * StartVideo must succeed before the video driver, the monitor's bounds or any window call mean
 * anything. Wrappers turn SDL's pointers and status codes into managed values; the other imports
 * pass straight through, so their callers own the handles and check the codes.
 */
using System.Drawing;
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>The few calls of SDL, the library under MonoGame's window, that MonoGame doesn't pass on.</summary>
internal static class Sdl
{
    /// <summary>
    /// Two bits, 0x1000 and 0x1, so a test of the window's flags has to compare the whole mask:
    /// either bit alone is not this mode.
    /// </summary>
    public const uint FullScreenDesktop = 0x1001;

    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// Returning 0 for any other name leaves that library to the runtime's usual search. An
    /// assembly can have only one resolver; setting a second one throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(LibraryFile, assembly, searchPath) : 0);

    /// <summary>
    /// The event is passed by reference to SDL's own memory, so a handler that needs it after
    /// returning must copy it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happening);

    private static string LibraryFile =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Such as "x11" or "wayland", once video has started.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>False without a display, where SDL would fall back to a driver that shows nothing.</summary>
    public static bool StartVideo()
    {
        // Hints come before Init, because SDL reads them while it starts.
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // Otherwise SDL would catch interrupt and terminate signals itself and turn them into quit
        // events.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // Wayland can't be there without this folder, and its library would print a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SetHint("SDL_VIDEODRIVER", "x11");
        // Init has to run first, as no driver has a name before it. A start that succeeds with
        // "dummy" still gives false.
        return Init(Video) == 0 && VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The main monitor without its task bars.</summary>
    public static Rectangle UsableBounds() =>
        GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds : new Rectangle(0, 0, 1280, 720);

    /// <summary>The user's first language, such as "zh-TW".</summary>
    public static string PreferredLocale()
    {
        var locales = GetPreferredLocales();
        if (locales == 0)
            return "";
        // The list holds pointers to pairs of string pointers, language first, so on 64 bits the
        // country is at offset 8. Both are copied into managed strings before the list is freed.
        var locale = $"{TextAt(0)}-{TextAt(nint.Size)}";
        Free(locales);
        return locale;

        string? TextAt(int offset) => Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, offset));
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL finds the watch by callback and user data together, so both must be the same as when it
    /// was added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    public static extern int GetDisplayDpi(int display, out float diagonal, out float horizontal, out float vertical);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static extern int SetWindowFullScreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels instead of copying them, so they must stay in place until it
    /// is freed. The pitch is the bytes in a row.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int bitsPerPixel, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint parts);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    /// <summary>
    /// Rectangle fits here because its fields are four ints in SDL's order: x, y, width, height.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int display, out Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static extern nint GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(nint memory);
}
