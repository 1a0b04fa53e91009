/*
 * Shows one card and holds the action that taking it runs. SetData paints the card, shows it and
 * stores the action, while Clear drops the action and hides the card. The card window hooks the
 * button to OnClickGetBtn, which runs the action, closes the window and plays a sound.
 */
namespace Holdout.Game.Screens;

/// <summary>A weapon box's choice, or a level-up's.</summary>
public enum ChooseType
{
    weaponChoose,
    skillChoose,
}

public sealed record ChooseLoaderBackground(ChooseType type, Sprite Image_Bg, Sprite Image_Loader);

/// <summary>One card of the card window.</summary>
public sealed class ChooseLoader : Component
{
    private const float PictureShare = 0.8f;

    private static readonly SoundCue TakeSound = new(1, "buy");

    public List<ChooseLoaderBackground> chooseLoaderBackgroundList = [];
    public Picture loaderBg = null!;
    public Picture loader = null!;
    public Label itemLevel = null!;
    public Label itemName = null!;
    public Label itemDetail = null!;
    public Picture itemImage = null!;
    public Button chooseButton = null!;
    public SceneObject upGradeTag = null!;
    public SceneObject adTag = null!;
    public SceneObject noneAdTag = null!;

    /// <summary>What taking the card does; null while the view is no part of the deal.</summary>
    public Action? onGetAction;

    /// <summary>Every card is free, whatever <paramref name="isAdBtn"/> says.</summary>
    public void SetData(
        bool isAdBtn, string level, string name, string detail, Sprite sprite, Action back,
        bool isWeapon, bool isUpGradeTag, bool isRotate, bool isScale, ChooseType loaderType)
    {
        Object.SetActive(true);
        adTag.SetActive(false);
        noneAdTag.SetActive(true);
        // A weapon shows its level only as an upgrade; other cards always show theirs.
        itemLevel.SetShown(!isWeapon || isUpGradeTag);
        upGradeTag.SetActive(isWeapon && isUpGradeTag);
        (itemLevel.Text, itemName.Text, itemDetail.Text) = ("LV." + level, name.Localized(), detail);

        itemImage.ShowItem(sprite, isRotate);
        // ShowItem has just put the picture back to its native size, so the factor does not build
        // up from deal to deal. A 200 by 100 picture in a parent 300 wide is scaled by 300 / 200 *
        // 0.8 = 1.2, to 240 by 120.
        if (isScale)
            itemImage.UiRect.Size *= itemImage.ScaleToParent() * PictureShare;
        // This comes on top of the scaling above, so a scaled weapon upgrade ends at 0.8 * 0.8 =
        // 0.64 of the parent's width.
        if (loaderType == ChooseType.weaponChoose && isUpGradeTag)
            itemImage.UiRect.Size *= PictureShare;
        // A type with no entry in the list leaves the sprites of the last deal in place.
        if (chooseLoaderBackgroundList.Find(it => it.type == loaderType) is { } background)
            (loaderBg.Sprite, loader.Sprite) = (background.Image_Bg, background.Image_Loader);
        onGetAction = back;
    }

    public void Clear()
    {
        onGetAction = null;
        Object.SetActive(false);
    }

    public void OnClickGetBtn()
    {
        // Runs before the window hides, because closing clears the cards and their actions with
        // them.
        onGetAction?.Invoke();
        UIManager.Instance.HideWindow<Panel_BuffChoose>();
        TakeSound.Play();
    }
}
