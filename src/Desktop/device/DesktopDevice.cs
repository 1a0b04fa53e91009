/*
 * Answers the engine's questions about the computer by asking SDL, the environment and the
 * graphics adapter, and hands links to Links. The language is read once at construction, whereas
 * resolution and full screen are asked for at each call.
 */
namespace Holdout.Desktop;

/// <summary>The player's computer, as the game asks about it.</summary>
internal sealed class DesktopDevice(HostWindow window, Links links) : IDevice
{
    private const float UsualDpi = 96;

    public DeviceLanguage Language { get; } = SystemLanguage.FromLocale(
        OperatingSystem.IsLinux() ? SystemLanguage.UnixLocale(Environment.GetEnvironmentVariable) : Sdl.PreferredLocale());

    public DeviceKind Kind => DeviceKind.Desktop;

    /// <summary>
    /// SDL returns 0 on success. Only display 0 is asked, whichever one the window is on.
    /// </summary>
    public float Dpi => Sdl.GetDisplayDpi(0, out var dpi, out _, out _) == 0 ? dpi : UsualDpi;

    public bool FullScreen
    {
        get => (Sdl.GetWindowFlags(window.Window.Handle) & Sdl.FullScreenDesktop) != 0;
        set => Sdl.SetWindowFullScreen(window.Window.Handle, value ? Sdl.FullScreenDesktop : 0);
    }

    public GraphicsInfo Graphics => field ??= new GraphicsInfo(window.GraphicsDevice.Adapter.Description, "OpenGL");

    public void OpenLink(string link, Action<LinkFailure>? failed = null) => links.Open(link, failed);
}
