/*
 * Moves a pooled bullet along Transform.Right and returns it to the pool on a hit, past its range
 * or when Monster_SetDeath fires. The shooter places and turns the bullet, then calls SetData.
 * That call also clears the distance flown, so a reused bullet gets its full range again.
 */
namespace Holdout.Game.Enemies;

public enum MonsterBulletType
{
    normalRed,
    spike,
}

/// <summary>An enemy's bullet. It flies along its right axis until it hits the hero, runs out of range or is wiped.</summary>
public sealed class MonsterBullet : Component
{
    public SpriteRenderer nowSprite = null!;
    public MonsterBulletType bulletType;
    public List<SpriteTypeStruct> spriteList = [];

    /// <summary>The range.</summary>
    public float dirMax;

    public float attackValue;
    public float speed = 10;

    private float dir;

    public void SetData(float _attackValue, float _speed, MonsterBulletType type)
    {
        (attackValue, speed, bulletType, dir) = (_attackValue, _speed, type, 0);
        bulletTypeSwitch();
    }

    protected override void OnCreate() => EventNameDataBase.Monster_SetDeath.Listen(ReturnToPool);

    protected override void OnFrame()
    {
        var step = speed * Clock.Delta;
        Transform.Position += Transform.Right * step;
        // Sums the path flown: at speed 10, a frame of 0.02 seconds adds 0.2, and the bullet goes
        // back once the sum exceeds dirMax.
        dir += step;
        if (dir > dirMax)
            ReturnToPool();
    }

    protected override void OnContactBegin(Trigger other)
    {
        if (PlayerHurtCheck.TryHurt(other, attackValue))
            ReturnToPool();
    }

    private void bulletTypeSwitch()
    {
        // The last matching row wins, and with no match the sprite stays as it was.
        foreach (var row in spriteList)
            if (row.type == bulletType)
                nowSprite.Sprite = row.sprite;
    }

    private void ReturnToPool() => ObjectPoolController.Instance.RecycleMonsterBullet(this);

    public readonly record struct SpriteTypeStruct(MonsterBulletType type, Sprite sprite);
}
