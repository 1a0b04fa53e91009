/*
 * Shows one of two sets of objects, human or ghost, and hides the other on each call, so an item
 * can change sides when it is filled again.
 */
namespace Holdout.Game.Screens;

/// <summary>A player's portrait on a result sheet, as a human or as a ghost.</summary>
public sealed class Identify_finishItem : Component
{
    public SceneObject ManHead = null!;
    public SceneObject GhostHead = null!;
    public Picture ManImg = null!;
    public Picture GhostImg = null!;
    public SceneObject? ManMvp;
    public SceneObject? ghostMvp;
    public SceneObject ManTitle = null!;
    public SceneObject GhostTitle = null!;

    public void SetItem(Sprite uiHead, bool isMan, bool isMvp)
    {
        ManHead.SetActive(isMan);
        ManTitle.SetActive(isMan);
        GhostHead.SetActive(!isMan);
        GhostTitle.SetActive(!isMan);
        (ManImg.Enabled, GhostImg.Enabled) = (isMan, !isMan);
        var portrait = isMan ? ManImg : GhostImg;
        portrait.Sprite = uiHead;
        // Comes after the sprite is set, because the size is taken from it.
        portrait.SetNativeSize();
    }
}
