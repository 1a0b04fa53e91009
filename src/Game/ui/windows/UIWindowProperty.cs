namespace Holdout.Game.UI;

/// <summary>A window's layer. The value is the lowest sorting order that its canvases may get.</summary>
public enum UIWindowType
{
    Bottom = 2,
    Fixed = 10,
    Normal = 100,
    Normal2 = 200,
    Popup = 300,
    Board = 400,
    Popup2 = 500,
    Top = 800,
    Top2 = 1000,
    Top3 = 2000,
    Debug = 5000,
}

public enum UIWindowBgMaskMode
{
    None,

    /// <summary>An invisible backdrop that swallows clicks.</summary>
    Normal,
    Black,
}

/// <summary>What a window declares about itself.</summary>
public sealed class UIWindowProperty
{
    public UIWindowType windowType = UIWindowType.Normal;
    public UIWindowBgMaskMode bgMaskMode;
    public float bgMaskAlpha = 0.6f;
    public bool dontDestroy;
    public bool allowBecomeTopWindow = true;

    public void Set(UIWindowType layer, UIWindowBgMaskMode mask = UIWindowBgMaskMode.None) =>
        (windowType, bgMaskMode) = (layer, mask);
}
