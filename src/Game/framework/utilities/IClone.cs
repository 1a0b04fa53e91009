namespace Holdout.Game.Framework;

/// <summary>Something that can copy itself.</summary>
public interface IClone<out T>
{
    T Clone();
}
