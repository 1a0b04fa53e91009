namespace Holdout.Engine;

/// <summary>Moves every live <see cref="IAnimated"/> on by the frame's scaled time.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly Roster<IAnimated> animated = new(static it => ref it.Slot);

    /// <summary>Looks draw from a stream of their own, so that changing one never changes the game.</summary>
    public Random Random { get; } = new(0);

    public QualityLevel Quality { get; set; } = QualityLevel.High;

    public void Set(IAnimated member, bool listed)
    {
        if (listed)
            animated.Add(member);
        else
            animated.Remove(member);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Animation)
            return;
        animated.Compact();
        var seconds = Clock.Delta;
        for (int i = 0, length = animated.Length; i < length; i++)
            animated[i]?.Animate(seconds);
    }
}
