/*
 * Builds panel widgets in layers: Child makes and places an object, Box and Text put a picture or
 * label on it, and Heading, Bar and Button combine those. OnClick turns a picture into a button.
 * Restyle and SetUsable later change a button in place, which keeps its click handler.
 */
namespace Holdout.StandIns;

/// <summary>Adds the widgets that panels are made of, each at a height above the middle of its parent.</summary>
internal static class Widgets
{
    private const float ButtonHeight = 150;
    private const float ButtonTextSize = 54;
    private const float ButtonLip = 8;
    private const float BarRim = 8;
    private const float UnusableAlpha = 0.35f;

    public static Picture Box(this SceneObject parent, Skin skin, float y, Vector2 size)
    {
        var picture = parent.Child(skin.SpriteName, y, size).Add<Picture>();
        picture.Wear(skin);
        return picture;
    }

    public static Label Text(this SceneObject parent, string text, float fontSize, Color color, float y, Vector2 size) =>
        parent.Child("Text", y, size).Add(new Label { Text = text, FontSize = fontSize, Color = color });

    /// <summary>One line of white text with an outline, as wide as its parent.</summary>
    public static Label Heading(this SceneObject parent, string text, float fontSize, float y)
    {
        // The label takes 90% of the parent's width, so the parent needs its size first. Text of
        // size 54 on a button 620 wide gets 558 by 81.
        var label = parent.Text(text, fontSize, Color.White, y, new Vector2(parent.UiRect.Size.X * 0.9f, fontSize * 1.5f));
        label.Outline = Look.Ink;
        return label;
    }

    /// <summary>An empty bar; the result is its fill.</summary>
    public static Picture Bar(this SceneObject parent, float y, Vector2 size)
    {
        // The fill is a child of the track, smaller by the rim on each side: a bar of 700 by 52
        // has a fill of 684 by 36.
        var fill = parent.Box(Look.Track, y, size).Object.Box(Look.Fill, 0, size - new Vector2(2 * BarRim));
        fill.Fill = 0;
        return fill;
    }

    public static Button Button(this SceneObject parent, string text, Skin skin, Vector2 position, float width, Action onClick)
    {
        var face = parent.Box(skin, 0, new Vector2(width, ButtonHeight));
        // Box can only set a height, so the full position, with its horizontal part, is set
        // afterwards.
        face.UiRect.AnchoredPosition = position;
        face.Object.Heading(text, ButtonTextSize, ButtonLip);
        return face.OnClick(onClick);
    }

    public static Button OnClick(this Picture picture, Action onClick)
    {
        picture.TakesPointer = true;
        var button = picture.Object.Add(new Button { TargetGraphic = picture });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>
    /// Needs a picture on the button's own object and a label at or below it, as Button makes them;
    /// otherwise it throws.
    /// </summary>
    public static void Restyle(this Button button, string text, Skin skin)
    {
        button.Get<Picture>()!.Wear(skin);
        button.Object.GetInChildren<Label>()!.Text = text;
    }

    public static void SetUsable(this Button button, bool usable)
    {
        button.Interactable = usable;
        // GetOrAdd reuses the group, so repeated calls don't add more.
        button.Object.GetOrAdd<FadeGroup>().Alpha = usable ? 1 : UnusableAlpha;
    }

    private static SceneObject Child(this SceneObject parent, string name, float y, Vector2 size) =>
        parent.AddUiChild(name).UiRect.Pin(new Vector2(0.5f), new Vector2(0, y), size).Object;

    private static void Wear(this Picture picture, Skin skin)
    {
        picture.Sprite = Assets.Load<Sprite>(Sprite.Folder + skin.SpriteName);
        // The colour is set in both cases, so that a plain colour from an earlier skin doesn't
        // tint a new sprite.
        picture.Color = picture.Sprite is null ? skin.Plain : Color.White;
    }
}
