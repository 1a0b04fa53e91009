namespace Holdout.Game.Enemies;

// How an enemy looks: clips, facing, tints and the death animation. Without a rig these do nothing.
public abstract partial class MonsterBase
{
    private const float FlashSeconds = 0.05f;
    private const float DeathSeconds = 0.4f;
    private const float DeathPush = 3;

    /// <summary>The child that the death animation moves, shrinks and spins.</summary>
    public Transform monsterCenterTrans = null!;

    public Rig? mSkeletonAnimation;
    public int lookRightScaleValue = 1;
    public int lookLeftScaleValue = -1;

    private Renderer? monsterRenderer;
    private Tween? hurtAnim;

    public float FaceDir { get => mSkeletonAnimation?.ScaleX ?? 1; set => mSkeletonAnimation?.ScaleX = value; }

    /// <summary>1 while the enemy faces right, otherwise -1.</summary>
    public int FacingSign => FaceDir > 0 ? 1 : -1;

    public void PlayAnime(string animName, bool isLoop, int inedx = MonsterAnimationTrack.sustain, Action? onComplete = null)
    {
        mSkeletonAnimation?.Player.Play(inedx, animName, isLoop, onComplete);
        mSkeletonAnimation?.Player.TimeScale = PlayerController.AnimationSpeed;
    }

    public void Run() => PlayAnime("run", isLoop: true);

    public void StopAnime() => mSkeletonAnimation?.Player.ClearTracks();

    public void FacingCorrection()
    {
        if (!isDeath && PlayerController.APlayerController is not null)
            Face(ToPlayer);
    }

    /// <summary>The hit flash lowers green.</summary>
    public void SetHurtState(float value) =>
        mSkeletonAnimation?.Tint = mSkeletonAnimation.Tint with { G = 1 - Maths.Clamp01(value) };

    /// <summary>A wind-up lowers red.</summary>
    public void SetAngryState(float value) =>
        mSkeletonAnimation?.Tint = mSkeletonAnimation.Tint with { R = 1 - Maths.Clamp01(value) };

    public void ResetSkeletonColor() => mSkeletonAnimation?.Tint = Color.White;

    public void DoHurtAnim()
    {
        if (monsterRenderer is not null)
            (hurtAnim ??= Tween.Value(0, 1, FlashSeconds, SetHurtState).Looping(2, backAndForth: true)).Restart();
    }

    public virtual void OnDeathBefore()
    {
        ResetSkeletonColor();
        var effects = Object.GetAllInChildren(MoxListPool<GameEffObj>.Pop());
        effects.ForEach(static effect => effect.Recycle());
        MoxListPool<GameEffObj>.Push(effects);
    }

    /// <summary>
    /// Spins and shrinks the body, thrown along <paramref name="push"/> if given, and then returns it to its pool.
    /// </summary>
    protected void PlayDeath(Vector2? push)
    {
        if (push is { } direction)
            monsterCenterTrans.TweenPosition(Transform.Position + direction * DeathPush, DeathSeconds);

        // One turn is all that can be seen before the body has shrunk away.
        monsterCenterTrans.TweenRotation(360, DeathSeconds);
        monsterCenterTrans.TweenScale(0, DeathSeconds).Then(onDeathShown ??= ReturnToPool);
    }

    private void Face(Vector2 direction) => FaceDir = direction.X >= 0 ? lookRightScaleValue : lookLeftScaleValue;

    private void ResetLooks()
    {
        SetHurtState(0);
        Tween.KillAll(monsterCenterTrans);
        (monsterCenterTrans.LocalRotation, monsterCenterTrans.LocalScale) = (0, Vector2.One);
        monsterCenterTrans.LocalPosition = Vector2.Zero;
        FaceDir = lookRightScaleValue;
        StopAnime();
        Run();
    }
}
