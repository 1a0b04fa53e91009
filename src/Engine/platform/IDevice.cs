namespace Holdout.Engine;

public enum DeviceKind
{
    Desktop,
    Android,
    Apple,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DeviceLanguage Language { get; }
    DeviceKind Kind { get; }
    float Dpi { get; }
    bool FullScreen { get; set; }

    /// <summary>The graphics card, as far as the host knows it.</summary>
    GraphicsInfo Graphics { get; }

    /// <summary>
    /// Opens an https or mailto link, or a shipped page given by its path in the content folder. When it can't, it
    /// tells <paramref name="failed"/> why, on the main thread: perhaps some frames later, when the program that was to
    /// open it gives up.
    /// </summary>
    void OpenLink(string link, Action<LinkFailure>? failed = null);
}

/// <summary>A graphics card, for diagnostics.</summary>
public sealed record GraphicsInfo(
    string Name = "none", string Api = "none", string Vendor = "none",
    int DeviceId = 0, int VendorId = 0, int MemoryMegabytes = 0);
