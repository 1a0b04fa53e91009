using System.Reflection;

namespace Holdout.Content;

/// <summary>
/// The parts that windows are built from. Each adds a child that fills its parent until it is placed with
/// <see cref="At{T}"/>; positions are those of its centre, in design pixels with y up.
/// </summary>
public static class Ui
{
    private const float TitleSize = 76;
    private const float DimAlpha = 0.78f;

    /// <summary>Defines a window's template at the path that its class declares.</summary>
    public static void DefineWindow<T>(Action<T> build) where T : Mox_AWindow, new() =>
        Assets.Define(typeof(T).GetCustomAttribute<UIResPathAttribute>()!.path, () => Template.BuildUi(typeof(T).Name, root =>
        {
            root.Layer = (int)ObjectLayer.UI;
            root.UiRect.Stretch();
            root.Add(new Canvas { OverrideSorting = true });
            build(root.Add<T>());
        }));

    /// <summary>Adds a component on a new child.</summary>
    public static T Child<T>(this Component parent, T component, string? name = null) where T : Component
    {
        var child = parent.Object.AddUiChild(name ?? typeof(T).Name);
        child.UiRect.Stretch();
        return child.Add(component);
    }

    /// <summary>A child that only holds others, and can fade them.</summary>
    public static FadeGroup Group(this Component parent, string name) => parent.Child(new FadeGroup(), name);

    public static T At<T>(this T widget, float x, float y, float width, float height, Vector2? anchor = null) where T : Component
    {
        widget.UiRect.Pin(anchor ?? Anchor.Center, new Vector2(x, y), new Vector2(width, height));
        return widget;
    }

    public static T Inset<T>(this T widget, float left, float top, float right, float bottom) where T : Component
    {
        widget.UiRect.Stretch(left, top, right, bottom);
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.SetShown(false);
        return widget;
    }

    /// <summary>A sprite that is stretched, or sliced, to its rectangle.</summary>
    public static Picture Picture(this Component parent, string sprite, Color? color = null) =>
        parent.Child(new Picture { Sprite = Sprite.Named(sprite), Color = color ?? Color.White }, sprite.Replace('/', ' '));

    /// <summary>A sprite that keeps its shape.</summary>
    public static Picture Icon(this Component parent, string sprite)
    {
        var icon = parent.Picture(sprite);
        icon.KeepAspect = true;
        return icon;
    }

    /// <summary>Covers the screen, also while its window is scaled down, and takes the clicks.</summary>
    public static Picture Backdrop(this Component parent, Color color)
    {
        var backdrop = parent.Picture("kit/white", color).Inset(-600, -600, -600, -600);
        backdrop.TakesPointer = true;
        return backdrop;
    }

    public static Picture Dim(this Component parent) => parent.Backdrop(Palette.Ink.WithAlpha(DimAlpha));

    /// <summary>A label whose text the code sets: white with an ink outline, unless it is given a flat colour.</summary>
    public static Label Label(
        this Component parent, string text, float size, TextAlign align = TextAlign.Center, Color? flat = null) =>
        parent.Child(Styled(new Label { Text = text }, size, align, flat));

    /// <summary>A label that shows the text of a key.</summary>
    public static Label Text(
        this Component parent, string key, float size, TextAlign align = TextAlign.Center, Color? flat = null) =>
        parent.Child(Styled(new LocalizationText { keyString = key }, size, align, flat));

    /// <summary>A scaling button made of any sprite.</summary>
    public static Mox_BtnScale Button(this Component parent, string sprite)
    {
        var face = parent.Picture(sprite);
        face.TakesPointer = true;
        return face.Object.Add<Mox_BtnScale>();
    }

    /// <summary>A button with a lip in "yellow", "blue", "green", "red", "grey" or "plum", captioned with a key's text.</summary>
    public static Mox_BtnScale TextButton(this Component parent, string color, string key, bool advert = false, float size = 52)
    {
        var button = parent.Button("kit/button_" + color);
        button.Caption(button.Text(key, size), advert);
        return button;
    }

    /// <summary>Fits a label on a button's face, beside the play badge of an advert button.</summary>
    public static Label Caption(this Button button, Label label, bool advert = false)
    {
        if (advert)
            button.Icon("icons/play").At(66, 8, 72, 72, Anchor.Left);
        return label.Inset(advert ? 116 : 26, 10, 26, 26);
    }

    /// <summary>Adds a bar's fill, in "cyan", "green", "red" or "gold", to its back.</summary>
    public static Picture Fill(this Picture back, string color, float margin = 6) =>
        back.Picture("kit/bar_" + color).Inset(margin, margin, margin, margin);

    /// <summary>A title ribbon in "red", "blue" or "gold".</summary>
    public static Picture Ribbon(this Component parent, string color, float y, string? key = null)
    {
        var ribbon = parent.Picture("kit/ribbon_" + color).At(0, y, 800, 150);
        if (key is not null)
            ribbon.Title(key);
        return ribbon;
    }

    /// <summary>A ribbon's label. Without a key, the code sets its text.</summary>
    public static Label Title(this Picture ribbon, string? key = null) =>
        (key is null ? ribbon.Label("", TitleSize) : ribbon.Text(key, TitleSize)).Inset(108, 10, 108, 22);

    private static Label Styled(Label label, float size, TextAlign align, Color? flat)
    {
        (label.FontSize, label.Align) = (size, align);
        (label.Color, label.Outline) = (flat ?? Color.White, flat is null ? Palette.Ink : Color.Clear);
        return label;
    }
}
