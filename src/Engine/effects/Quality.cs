namespace Holdout.Engine;

public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>How rich the picture is. Lower levels send out fewer particles; the game plays the same at each.</summary>
public static class Quality
{
    /// <summary>A step beyond either end stays at that end.</summary>
    public static QualityLevel Level
    {
        get => World.Current.System<AnimationSystem>().Quality;
        set => World.Current.System<AnimationSystem>().Quality = (QualityLevel)Math.Clamp((int)value, 0, (int)QualityLevel.High);
    }

    internal static float ParticleShare => Level switch { QualityLevel.Low => 0.25f, QualityLevel.Medium => 0.5f, _ => 1 };
}
