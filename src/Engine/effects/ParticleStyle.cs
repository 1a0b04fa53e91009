namespace Holdout.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an <see cref="Emitter"/> sends out. Lengths are in the emitter's own space.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles sent out at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Particles start anywhere in a disc of this radius.</summary>
    public float Radius { get; init; }

    public Spread Life { get; init; } = 0.5f;
    public Spread Speed { get; init; }
    public Spread Heading { get; init; } = (0, 360);
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns each particle the way it first flies.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>A multiple of the sprite's natural size, and the share of it that is left at the end.</summary>
    public Spread Size { get; init; } = 1;

    public float EndSize { get; init; } = 1;
    public float Drag { get; init; }
    public Vector2 Gravity { get; init; }
    public Color StartColor { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The last part of its life, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;
}
