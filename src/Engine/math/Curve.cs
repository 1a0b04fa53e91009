namespace Holdout.Engine;

/// <summary>A value over time, straight between its keys and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public int KeyCount => keys.Length;

    public float Evaluate(float time) => Evaluate(time, smooth: false);

    /// <summary>When <paramref name="smooth"/>, the value comes to rest at every key.</summary>
    public float Evaluate(float time, bool smooth)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            if (i == 0)
                return keys[0].Value;
            var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, smooth ? t * t * (3 - 2 * t) : t);
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
