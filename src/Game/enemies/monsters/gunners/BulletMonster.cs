namespace Holdout.Game.Enemies;

/// <summary>A monster whose gun fires bullets. Their damage grows with the waves but not with the difficulty.</summary>
public abstract class BulletMonster : GunMonster
{
    public float buttleSpeed;
    public float buttleAttackValueStart;

    public float buttleAttackValueNow { get; private set; }

    public override void Recycle()
    {
        base.Recycle();
        buttleAttackValueNow = GrownAttack(buttleAttackValueStart);
    }

    protected void FireBullets(MonsterBulletType type)
    {
        if (!isDeath)
            shooterGun.Shoot(buttleAttackValueNow, buttleSpeed, type);
    }
}
