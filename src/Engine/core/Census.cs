namespace Holdout.Engine;

/// <summary>How many things of each kind the world holds, for finding leaks.</summary>
public readonly record struct Census(int Objects, int Routines, int Tweens)
{
    public static Census Take() => new(
        Scene.Roots.Sum(root => root.SelfAndDescendants().Count()), World.Current.Routines.Count, TweenSystem.Current.Count);
}
