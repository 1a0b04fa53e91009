namespace Holdout.Game.Enemies;

/// <summary>The marker that blinks where an enemy is about to appear.</summary>
public sealed class MonsterSpawnWarning : Component
{
    /// <summary>Alpha over time.</summary>
    public Curve blinkLine = null!;

    public SpriteRenderer img = null!;
    public float speed = 1;
    public float time = 1;

    private float elapsed;

    protected override void OnEnabled()
    {
        elapsed = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (elapsed <= time)
            img.Color = Color.White.WithAlpha(blinkLine.Evaluate(elapsed));
        elapsed += Clock.Delta * speed;
    }
}
