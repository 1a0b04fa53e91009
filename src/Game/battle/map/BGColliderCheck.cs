/*
 * Subscribes to clicks on its own object and hides it at init; a click hides it again after other
 * code has shown it.
 */
namespace Holdout.Game.Battle;

/// <summary>A background that goes away when it is clicked.</summary>
public sealed class BGColliderCheck : SceneSingleton<BGColliderCheck>
{
    protected override void OnInit()
    {
        ListenForClicks();
        Object.SetActive(false);
    }

    protected override void OnFirstFrame() => ListenForClicks();

    private void ListenForClicks() => SpriteClickHelper.Get(Object)!.__OnPointerClick += OnBGClick;

    private void OnBGClick(PointerEvent click) => Object.SetActive(false);
}
