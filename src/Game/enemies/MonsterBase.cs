namespace Holdout.Game.Enemies;

/// <summary>
/// Every enemy. Its pool calls <see cref="SetData"/> and <see cref="Recycle"/> on each take. It dies by a kill
/// (<see cref="OnDeath"/>, with a reward) or a wipe (<see cref="SetDeath"/>, without); both disable the component and end
/// in <see cref="ReturnToPool"/>.
/// </summary>
public abstract partial class MonsterBase : Component, IWeaponTarget, IGameEffFollow
{
    public const int OrdinaryDrop = 1;
    public const int EliteDrop = 2;

    private const float ClosestApproach = 0.2f;

    private static readonly SoundCue HitSound = SoundCue.Numbered(0.3f, "punch_general_body_impact_0", 1, 8);

    public int id;
    public float MoveSpeedNow = 5;
    public float MoveSpeedMultiValue = 1;
    public bool isDeath;
    public float AttackValueNow = 1;

    /// <summary>The percent taken off every hit.</summary>
    public int DamageReduction;

    public float blood = 5;

    /// <summary>While above 0 the enemy is held and does not move by itself.</summary>
    public int moveLimit;

    public int hitBackBuffCount;
    public float VOfDifficulty = 1;

    /// <summary>The item that a kill drops; 0 for none.</summary>
    public int dropItem = OrdinaryDrop;

    public Action? deathCallBack;
    public MonsterBaseData? data_config;
    public bool IsCanBeElite;

    private Action? onWipe;
    private Action? onDeathShown;

    public bool IsBreakAableItem { get; protected set; }
    public bool IsBoss { get; protected set; }

    public bool CanMove => PlayerController.APlayerController is not null && moveLimit <= 0;
    public Vector2 ToPlayer => PlayerController.APlayerController.Transform.Position - Transform.Position;

    /// <summary>How far the enemy walks in this frame.</summary>
    public float StepLength => MoveSpeedNow * MoveSpeedMultiValue * Clock.Delta;

    public Transform GetTarget() => Transform;

    public Transform GetTransform() => Transform;

    public bool IsNotFollow() => isDeath;

    public void SetData(int _id, MonsterBaseData? _data) => (id, data_config) = (_id != 0 ? _id : id, _data ?? data_config);

    public void SetDeathCallBack(Action? callBack) => deathCallBack = callBack ?? deathCallBack;

    public void AddMoveLimit() => moveLimit++;

    public void RemoveLimit() => moveLimit = Math.Max(0, moveLimit - 1);

    /// <summary>Faces the hero and takes a step towards him. Returns how far away he was.</summary>
    public float WalkTowardPlayer()
    {
        var toPlayer = ToPlayer;
        var distance = toPlayer.Length();
        if (distance >= ClosestApproach)
            Transform.Position += toPlayer * (Math.Min(distance, StepLength) / distance);
        Face(toPlayer);
        return distance;
    }

    /// <summary>Makes the enemy new again, with the stats of the current wave.</summary>
    public virtual void Recycle()
    {
        ResetLooks();
        Tween.KillAll(Transform);
        Enabled = true;
        (dropItem, moveLimit, hitBackBuffCount, DamageReduction, MoveSpeedMultiValue) = (OrdinaryDrop, 0, 0, 0, 1);
        (isDeath, deathCallBack) = (false, null);
        foreach (var component in Object.Components)
            (component as WeaponHit)?.ForceRecycle();
        if (data_config is { } stats)
        {
            var wave = WaveController.Instance.WaveNum;
            var (life, attack) = (stats.LifeAt(wave), stats.GrowAttack(stats.attackValue, wave));
            SetStats(stats.speed, life * VOfDifficulty, attack * VOfDifficulty, 1);
        }

        if (IsBoss)
            ShowBossBar();
    }

    public void MonsterElite(EliteMonsterData elite)
    {
        if (!IsCanBeElite)
            return;
        SetStats(elite.speed, elite.blood, elite.AttackValue, elite.scale);
        dropItem = EliteDrop;
    }

    public virtual bool OnHurt(AttackDataRuntime attackData)
    {
        if (isDeath)
            return false;
        HitSound.Play();
        if (IsBoss)
            ShowBossBar();
        else
            PlayAnime("hit", false, MonsterAnimationTrack.hit);

        attackData.attackValue *= 1 - Math.Max(0, DamageReduction) / 100f;
        blood -= attackData.attackValue;
        EventNameDataBase.Panel_Message_ShowHurtValue.Raise(attackData.attackValue, Transform.Position, attackData.isCritical);
        if (blood > 0)
        {
            DoHurtAnim();
            return false;
        }

        OnDeathBefore();
        OnDeath(attackData);
        return true;
    }

    public virtual void OnDeath(AttackDataRuntime attackData)
    {
        Die();
        if (dropItem != 0)
            ItemController.Instance.DropItem(Transform.Position, dropItem, 1);
        GamePlayingDataController.Instance.KillValue++;
        PlayDeath(attackData.hitDir);
        RunDeathCallBack();
    }

    public virtual void SetDeath()
    {
        // An earlier listener of the same wipe may have ended this enemy already.
        if (isDeath)
            return;
        OnDeathBefore();
        PlayDeath(null);
        Die();
    }

    /// <summary>A weapon's first-wave damage as it has grown by the current wave.</summary>
    protected float GrownAttack(float attack) => data_config?.GrowAttack(attack, WaveController.Instance.WaveNum) ?? attack;

    protected void Die() => (isDeath, Enabled) = (true, false);

    protected void RunDeathCallBack()
    {
        (var callBack, deathCallBack) = (deathCallBack, null);
        callBack?.Invoke();
    }

    protected virtual void ReturnToPool() => ObjectPoolController.Instance.RecycleMonster(this);

    protected override void OnCreate() => monsterRenderer = Object.GetInChildren<Rig>();

    protected override void OnEnabled() => EventNameDataBase.Monster_SetDeath.Listen(onWipe ??= SetDeath);

    protected override void OnDisabled() => EventNameDataBase.Monster_SetDeath.Ignore(onWipe!);

    private void SetStats(float speed, float life, float attack, float scale) =>
        (MoveSpeedNow, blood, AttackValueNow, Transform.LocalScale) = (speed, life, attack, new Vector2(scale));

    private void ShowBossBar() => UIManager.Instance.ShowWindow<Panel_Game>()!.SetBossBar(blood, data_config?.life ?? blood);
}
