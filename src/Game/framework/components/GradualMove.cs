namespace Holdout.Game.Framework;

/// <summary>Sways a UI rectangle from side to side, also while time stands still.</summary>
public sealed class GradualMove : Component
{
    public float speed;
    public float dis;
    public float offSet;
    public UiRect? rectTransform;

    protected override void OnFirstFrame() => rectTransform ??= UiRect;

    protected override void OnFrame() => rectTransform.SetLocalPositionX((float)Math.Sin(Clock.RealNow * speed + offSet) * dis);
}
