namespace Holdout.Engine;

/// <summary>A device whose facts can be set, and which notes the links that it is asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public DeviceKind Kind { get; set; }
    public float Dpi { get; set; } = 160;
    public bool FullScreen { get; set; }
    public GraphicsInfo Graphics { get; } = new();
    public List<string> OpenedLinks { get; } = [];

    /// <summary>What every link meets, or null for links that open.</summary>
    public LinkFailure? LinkFailure { get; set; }

    public void OpenLink(string link, Action<LinkFailure>? failed = null)
    {
        OpenedLinks.Add(link);
        if (LinkFailure is { } failure && failed is not null)
            MainThread.Post(() => failed(failure));
    }
}
