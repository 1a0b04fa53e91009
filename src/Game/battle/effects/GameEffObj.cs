/*
 * Runs one reusable effect and hands it back to its pool when it ends. Join must supply the pool
 * and index before Recycle can work, and Begin readies the instance for each use; position, follow
 * target and end condition are set after that. OnFrame moves it with its target and recycles it
 * once the hide time passes or the target is lost, while AwaitEnd recycles it when an animation
 * finishes.
 */
namespace Holdout.Game.Battle;

/// <summary>Something that an effect can follow.</summary>
public interface IGameEffFollow
{
    Transform GetTransform();

    /// <summary>True when the effect should stop.</summary>
    bool IsNotFollow();
}

/// <summary>One pooled instance of an effect.</summary>
public sealed class GameEffObj : Component
{
    private EffectPool pool = null!;
    private int indexInPool;
    private Transform? followTarget;
    private IGameEffFollow? iFollowTarget;
    private Vector2 originScale;
    private SortingGroup? mSortGroup;
    private Routine? _CheckAnimatorEnddCoroutine;

    // A time in place of a routine: every hit plays an effect, and must not allocate.
    private double hideTime;

    public bool IsUsing { get; private set; }

    /// <summary>Whether a sweep takes the instance back.</summary>
    public bool IsAutoRecycle { get; set; } = true;

    public bool isFollow => followTarget is not null || iFollowTarget is not null;

    /// <summary>
    /// Drops both follow targets because Begin does not, and restores originScale so that scaling
    /// done during one use does not carry over to the next.
    /// </summary>
    public void Recycle()
    {
        (IsUsing, followTarget, iFollowTarget) = (false, null, null);
        Object.SetActive(false);
        Transform.LocalScale = originScale;
        pool.OnFreed(indexInPool);
    }

    public void SetFollow(Transform target) => followTarget = target;

    public void SetFollow(IGameEffFollow target) => iFollowTarget = target;

    public void SetLayer(GameSortLayerType type) => (mSortGroup ??= Object.GetOrAdd<SortingGroup>()).SortingLayer = (int)type;

    public void SetOriginScale(Vector2 scale) => originScale = scale;

    public void StartDelayHide(int second)
    {
        // Called at time 10 with 3, this gives 13, and OnFrame recycles on the first frame at or
        // past that.
        hideTime = Clock.Now + second;
        if (second <= 0)
            Recycle();
    }

    public void StartCheckPlayAnimatorEffEnd(Flipbook animator, string animatorStateName, Action? onComplete)
    {
        _CheckAnimatorEnddCoroutine?.Stop();
        _CheckAnimatorEnddCoroutine = StartRoutine(AwaitEnd(animator, animatorStateName, onComplete));
    }

    internal void Join(EffectPool owner, int index) => (pool, indexInPool, originScale) = (owner, index, Transform.LocalScale);

    internal void Begin()
    {
        (IsUsing, hideTime) = (true, double.PositiveInfinity);
        Tween.KillAll(Transform);
        Transform.Position = Vector2.Zero;
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Clock.Now >= hideTime || followTarget is { Object.IsActiveInScene: false } || iFollowTarget?.IsNotFollow() == true)
            Recycle();
        else if (isFollow)
            Transform.Position = (followTarget ?? iFollowTarget!.GetTransform()).Position;
    }

    private IEnumerator AwaitEnd(Flipbook animator, string stateName, Action? onComplete)
    {
        // Progress counts only in the named state, so the wait also covers the time before that
        // state is entered.
        while (animator.Current?.Name != stateName || animator.NormalizedTime < 1)
            yield return null;
        // Recycled first, so onComplete already finds IsUsing false.
        Recycle();
        onComplete?.Invoke();
    }
}
