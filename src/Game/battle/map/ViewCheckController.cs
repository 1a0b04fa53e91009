namespace Holdout.Game.Battle;

/// <summary>A trigger that can be sized to the camera's view.</summary>
public sealed class ViewCheckController : SceneSingleton<ViewCheckController>
{
    public BoxTrigger? mTrigger;

    public void SetCameraSize(float width, float height) => mTrigger?.Size = new Vector2(2 * width, 2 * height);
}
