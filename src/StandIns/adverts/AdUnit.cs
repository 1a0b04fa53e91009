/*
 * Holds the state of one advert place and draws its view on an overlay layer of its own. Layout is
 * worked out in display pixels from the format, position and screen density, and ShowView converts
 * it to canvas units. A null view means that nothing is on show.
 */
namespace Holdout.StandIns;

/// <summary>One place for adverts: whether it has one and, for a banner or a rectangle, its view.</summary>
internal sealed class AdUnit(AdFormat format, string id)
{
    private const float BaseDpi = 160;
    private const float BannerHeight = 150;

    private static readonly Vector2 RectangleSize = new(300, 250);

    private SceneObject? view;

    public AdFormat Format => format;
    public string Id => id;
    public bool IsLoaded { get; set; }
    public AdPosition Position { get; set; }
    public Color? Background { get; set; }

    public Rect Layout
    {
        get
        {
            // Only the rectangle grows with density: at 320 dpi it is 600 by 500, while a banner
            // stays 150 high.
            var size = format == AdFormat.Banner ? new(Display.Width, BannerHeight) : RectangleSize * (App.Device.Dpi / BaseDpi);
            var centered = (Display.Size - size) / 2;
            return new Rect(Position == AdPosition.Center ? centered : centered with { Y = 0 }, size);
        }
    }

    public void ShowView(Action onClick)
    {
        // A repeated call keeps the open view, so a new position or background shows only after
        // HideView.
        if (view is not null)
            return;
        view = Overlay.OpenLayer($"Stand-in {format}");
        var (area, scale) = (Layout, view.Get<Canvas>()!.ScaleFactor);
        var box = view.AddUiChild("Advert").Add(new Picture { Color = Background ?? Look.Cream });
        box.UiRect.Pin(Vector2.Zero, area.Center / scale, area.Size / scale);
        box.Object.Text("Stand-in advert", 40, Look.Ink, 0, area.Size / scale);
        box.OnClick(onClick);
    }

    public void HideView()
    {
        view?.Destroy();
        view = null;
    }
}
