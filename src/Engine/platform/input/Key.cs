namespace Holdout.Engine;

/// <summary>The keys that a host reports.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Escape,
    Enter,
}
