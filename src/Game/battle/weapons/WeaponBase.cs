/*
 * Runs a weapon with two endless coroutines. CheckTarget, started by InitHand, picks the target
 * and turns the hand each frame; CheckShoot, started on the first frame, fires at that target and
 * then waits out the shot interval. They share targetMonster and isWeaponActive. Internal_Init
 * loads the attributes and sets level 0, so it has to run before a shot is fired. For a shot,
 * NewShot supplies a filled record and Launch sends it off and sets the values of the bullet's
 * effects.
 */
namespace Holdout.Game.Battle;

/// <summary>
/// A weapon that finds the nearest monster in range, aims at it and fires. A kind reads its training gains in
/// <see cref="ReadGains"/>, its upgrade row in <see cref="ReadLevel"/>, and sends out its shot in <see cref="Fire"/>.
/// </summary>
public abstract class WeaponBase : Component
{
    private const float RecoilDistance = 0.2f;
    private const float RecoilSeconds = 0.05f;
    private const float HotPulseSeconds = 0.2f;

    private static readonly Color HotColor = new(1, 0.5f, 0.5f);

    public Transform gunPoint = null!;
    public SpriteRenderer weaponImg = null!;
    public MonsterBase? targetMonster;

    /// <summary>False until the first target is found.</summary>
    public bool isWeaponActive;

    public bool isWeaponEnable = true;
    public float attribute_AttackValue;
    public float attribute_CriticalChance;
    public float attribute_CriticalDamage;
    public float attribute_ShootSpeed = 1;
    public float attribute_KnockBackDis;
    public float attribute_AttackRange = 5;
    public int attribute_StrikeCount;
    public float attribute_PercingValue;

    protected float currentAttack;
    protected int currentLv;

    /// <summary>The wait between two shots.</summary>
    protected Wait oneSecond = Wait.Seconds(0.1f);

    private WeaponHand? mWeaponHand;
    private Transform? faceTarget;
    private SingleWeaponConfig baseWeaponConfig = null!;
    private WeaponType currentWeaponType;
    private Routine? checkTargetCoroutine;
    private Tween? recoil;
    private Tween? hotTween;
    private bool isHot;

    public WeaponType CurWeaponType => currentWeaponType;

    protected static BattleController Battle => BattleController.Instance;

    /// <summary>
    /// The target can die after CheckTarget has chosen it, so its state is checked again at the
    /// time of the shot.
    /// </summary>
    protected bool HasLiveTarget => targetMonster is { isDeath: false };

    public void Internal_Init(WeaponType type)
    {
        currentWeaponType = type;
        _Internal_Init(type);
    }

    public virtual void UpGrade(int targetLv)
    {
        currentLv = targetLv;
        // DisplayRow reads currentLv, so the level is set first. A level without a row or a
        // picture keeps the picture now shown.
        weaponImg.Sprite = DisplayRow()?.main_weaponImg ?? weaponImg.Sprite;
        // This is computed before ReadLevel, so a kind can adjust the result for its level.
        currentAttack = attribute_AttackValue * Battle.GetCurrentAttack(currentWeaponType, targetLv);
        ReadLevel(targetLv);
    }

    /// <summary>
    /// Only the number changes here; the picture and the attack stay those of the last UpGrade.
    /// </summary>
    public virtual void ForceSetLv(int targetLv) => currentLv = targetLv;

    public void SetWeaponEnable(bool enable) => isWeaponEnable = enable;

    /// <summary>How far from its hand a weapon of this kind can be drawn: at any level, aimed anywhere, in its recoil.</summary>
    public float Reach(WeaponType type)
    {
        var (picture, farthest) = (weaponImg.Transform, Farthest(weaponImg.Sprite));
        var pictures = ConfigController.Instance.GetWeaponResConfig();
        // The search stops at the first level without a row, so the levels must run from 0 without
        // a gap.
        for (var level = 0; pictures.GetWeaponData(type, level) is { } row; level++)
            farthest = Math.Max(farthest, Farthest(row.main_weaponImg));
        // A farthest corner at 1.5, a scale of 2, an offset of 0.3 and the recoil of 0.2 give 3 +
        // 0.3 + 0.2 = 3.5. The larger scale axis is used, so the result may be too long but not
        // too short.
        return farthest * Math.Max(Math.Abs(picture.LocalScale.X), Math.Abs(picture.LocalScale.Y))
            + picture.LocalPosition.Length() + RecoilDistance;

        // Takes the larger extent on each axis: bounds from (-1, -0.5) to (2, 1) give the length
        // of (2, 1), about 2.24. No sprite gives 0.
        static float Farthest(Sprite? sprite) => sprite is { Bounds: var bounds }
            ? Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length()
            : 0;
    }

    public void InitHand(WeaponHand _hand, Transform _faceTarget)
    {
        (mWeaponHand, faceTarget) = (_hand, _faceTarget);
        // Without this, a second call would leave two loops aiming the weapon.
        checkTargetCoroutine?.Stop();
        checkTargetCoroutine = StartRoutine(CheckTarget());
    }

    public virtual void Shoot(IWeaponTarget? target)
    {
        if (target is not null)
            Fire(target.GetTarget().Position - Transform.Position);
    }

    /// <summary>What a training skill gives, or <paramref name="untrained"/> while it has not been bought.</summary>
    protected static float Gain(TrainingSkill skill, float untrained = 0) =>
        Battle.TryGetSkillGainData((int)skill, out var data) ? data!.gainValue : untrained;

    protected virtual void _Internal_Init(WeaponType type)
    {
        var row = baseWeaponConfig = ConfigController.Instance.GetWeaponConfig().WeaponDict[type];
        attribute_AttackValue = row.AttackValue;
        attribute_CriticalChance = row.CriticalValue;
        attribute_CriticalDamage = row.CriticalDamage;
        attribute_ShootSpeed = row.ShootSpeed;
        attribute_KnockBackDis = row.KnockBackDis;
        attribute_AttackRange = row.AttackRange;
        (attribute_StrikeCount, attribute_PercingValue) = (row.StrikeCount, row.PercingValue);
        SetRate(baseWeaponConfig.ShootSpeed);
        // The gains are read after the table's values, which would overwrite them, and before
        // UpGrade, which multiplies attribute_AttackValue into currentAttack.
        ReadGains();
        UpGrade(0);
    }

    protected abstract void ReadGains();

    protected abstract void ReadLevel(int level);

    protected abstract void Fire(Vector2 dir);

    protected override void OnFirstFrame() => StartRoutine(CheckShoot());

    protected virtual IEnumerator CheckShoot()
    {
        while (true)
        {
            var ready = isWeaponActive && isWeaponEnable;
            if (ready && HasLiveTarget)
                Shoot(targetMonster);
            // Until it is ready, the weapon looks again each frame and so reacts at once. Once
            // ready, it waits the full interval even if it had no live target, so a new target may
            // wait up to one interval for the first shot.
            yield return ready ? oneSecond : null;
        }
    }

    protected SingleWeaponData? DisplayRow() =>
        ConfigController.Instance.GetWeaponResConfig().GetWeaponData(currentWeaponType, currentLv);

    /// <summary>
    /// A rate of 4 waits 0.25 seconds. The rate must be above 0, and a new one counts from the next
    /// wait, not the one under way.
    /// </summary>
    protected void SetRate(float shotsPerSecond) => oneSecond = Wait.Seconds(1 / shotsPerSecond);

    protected WeaponEffType TryGetCommonEff() =>
        (attribute_KnockBackDis > 0 ? WeaponEffType.KnockBack : 0) | (attribute_StrikeCount > 0 ? WeaponEffType.Strike : 0);

    /// <summary>The record of a shot from the muzzle, to be adjusted and then passed to <see cref="Launch"/>.</summary>
    protected BulletData_Runtime NewShot(BulletType type, Vector2 dir, WeaponEffType extraEffects = WeaponEffType.None)
    {
        var shot = BulletController.Instance.GetFreeBulletData();
        // currentAttack is the weapon's share alone; Init adds the hero's own attack to it.
        shot.Init(type, currentLv, gunPoint.Position, dir, currentAttack, attribute_CriticalDamage, attribute_CriticalChance,
            TryGetCommonEff() | extraEffects);
        return shot;
    }

    protected BulletObj? Launch(BulletData_Runtime shot, int strikeCount, float extraKnockBack = 0)
    {
        var bullet = BulletController.Instance.Shoot(shot, currentLv);
        // There is no bullet when the table lacks this type and level, and the caller gets the
        // null.
        if (bullet is not null)
            SetCommonEffValue(bullet, strikeCount, attribute_KnockBackDis + extraKnockBack);
        return bullet;
    }

    /// <summary>Recoil, sound and, for a kind that has one, the muzzle flash.</summary>
    protected void Report(Vector2 dir, SoundCue sound, string? flash = null)
    {
        ShootAnim(dir);
        sound.Play();
        if (flash is not null)
            GameEffController.Instance.PlayParticleEff(flash, gunPoint.Position, 1, GameSortLayerType.场景特效层)?.Transform.Right =
                dir;
    }

    protected void SetWeaponHot(bool __isHot)
    {
        // Repeating the same state returns early, so a caller may do so each frame without
        // restarting the pulse.
        if (isHot == __isHot)
            return;
        isHot = __isHot;
        hotTween?.Kill();
        // A killed tween can stop at any shade, so the plain colour is put back by hand.
        weaponImg.Color = Color.White;
        if (isHot)
            hotTween = weaponImg.TweenColor(HotColor, HotPulseSeconds).Looping(backAndForth: true);
    }

    private void SetCommonEffValue(BulletObj mBullet, int strikeCount, float knockBackDis)
    {
        // Shoot has already added the shot's effects, so their values can be set now; an effect
        // that the bullet lacks is passed over.
        mBullet.Get<Weapon_StrikeEff>()?.SetStrikeCount(strikeCount);
        mBullet.Get<Weapon_StrikeEff>()?.SetPiercingValue(attribute_PercingValue);
        mBullet.Get<Weapon_KnockBackEff>()?.SetKnockBackDis(knockBackDis);
    }

    // Each recoil starts from the hand; overlapping ones would walk a fast gun out of it.
    private void ShootAnim(Vector2 world_shootDir)
    {
        recoil?.Kill();
        Transform.LocalPosition = Vector2.Zero;
        // The shot's direction is in world space but the tween moves the local position, so the
        // direction is first turned into the parent's space.
        var back = -(Transform.Parent?.DirectionToLocal(world_shootDir) ?? world_shootDir).Normalized();
        // The two loops are one way out and one way back, 0.1 seconds together, and end at the
        // hand.
        recoil = Transform.TweenLocalPosition(back * RecoilDistance, RecoilSeconds).Looping(2, backAndForth: true);
    }

    private IEnumerator CheckTarget()
    {
        while (true)
        {
            yield return null;
            targetMonster = Battle.GetMinimumDisMonster(Transform.Position, attribute_AttackRange, null);
            // This only ever switches on: losing the target does not make the weapon inactive
            // again.
            isWeaponActive |= targetMonster is not null;
            // Without a target the subtraction gives null and the weapon points level, against the
            // sign of faceTarget's X scale: a scale of 1 points it left.
            Aim(targetMonster?.Transform.Position - mWeaponHand!.Transform.Position ?? new Vector2(-faceTarget!.LocalScale.X, 0));
        }
    }

    // Pointing left is a mirroring, not a half turn, so the weapon is never upside down.
    private void Aim(Vector2 dir)
    {
        // For a dir of (-3, 1) the side is -1: the hand's right becomes (3, -1), and the mirrored
        // weapon points along (-3, 1) again. An X of exactly 0 counts as left.
        var side = dir.X > 0 ? 1 : -1;
        Transform.LocalScale = new Vector2(side, 1);
        mWeaponHand!.Transform.Right = dir * side;
    }
}
