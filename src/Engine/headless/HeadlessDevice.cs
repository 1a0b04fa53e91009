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

    public void OpenLink(string link) => OpenedLinks.Add(link);
}
