namespace Holdout.Game.Screens;

/// <summary>How cards and slots show a weapon or a stat.</summary>
internal static class ItemPictures
{
    private const float Tilt = 30;

    public static void ShowItem(this Picture picture, Sprite sprite, bool tilted)
    {
        picture.Sprite = sprite;
        picture.Transform.LocalRotation = tilted ? Tilt : 0;
        picture.SetNativeSize();
    }

    /// <summary>The factor that makes the picture's longer side as long as its parent is wide.</summary>
    public static float ScaleToParent(this Picture picture) =>
        ((UiRect)picture.Transform.Parent!).Size.X / Utils.GetMax(picture.UiRect.Size.X, picture.UiRect.Size.Y);
}
