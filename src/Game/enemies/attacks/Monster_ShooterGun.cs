namespace Holdout.Game.Enemies;

/// <summary>An enemy's gun: each shot sends one bullet or blob along every active muzzle.</summary>
public sealed class Monster_ShooterGun : Component
{
    private const float ToxinSeconds = 1;

    public MonsterBase monsterBase = null!;
    public Transform? gunImg;
    public float shootPointsSpaceRotate;
    public List<Transform?> shootPoints = [];

    public Vector2 adjustScale { get; private set; }

    private IEnumerable<Transform> Muzzles => shootPoints.OfType<Transform>().Where(it => it.Object.IsActiveInScene);

    /// <summary>Turns to the hero's body; a shot at his feet would pass under him.</summary>
    public void AimAtPlayer() => Transform.Right = PlayerController.APlayerController.bodyCenter.Position - Transform.Position;

    public void Shoot(float attackValue, float speed, MonsterBulletType type) => Shoot(attackValue, speed, null, type);

    /// <summary>Sends every bullet along <paramref name="shootDir"/> when one is given.</summary>
    public void Shoot(float attackValue, float speed, Vector2? shootDir, MonsterBulletType type)
    {
        foreach (var muzzle in Muzzles)
        {
            var bullet = ObjectPoolController.Instance.GetMonsterBullet();
            (bullet.Transform.Position, bullet.Transform.Right) = (muzzle.Position, shootDir ?? muzzle.Right);
            bullet.SetData(attackValue, speed, type);
        }
    }

    /// <summary>Spits poison as far as the hero is now.</summary>
    public void ShootToxin()
    {
        foreach (var muzzle in Muzzles)
        {
            var toxin = ObjectPoolController.Instance.GetMonsterToxin();
            var distance = Vector2.Distance(muzzle.Position, PlayerController.APlayerController.Transform.Position);
            toxin.Transform.PlaceAt(muzzle);
            toxin.SetData(monsterBase.AttackValueNow, distance, ToxinSeconds, ToxinType.flyToxin);
        }
    }

    /// <summary>-1 turns the picture over, so that it is upright when the gun points left.</summary>
    public void ImgAdjustment(int adjust) => gunImg?.LocalScale = adjustScale = gunImg.LocalScale with { Y = adjust };

    /// <summary>For designers: fans the muzzles out.</summary>
    public void ShootRotateCalculate()
    {
        Log.Info("计算枪口角度");
        foreach (var (index, muzzle) in shootPoints.Index())
            muzzle?.Rotation = shootPointsSpaceRotate * index;
    }
}
