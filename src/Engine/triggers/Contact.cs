namespace Holdout.Engine;

/// <summary>Two triggers that overlap, for as long as neither is switched off.</summary>
internal readonly record struct Contact(Trigger First, Trigger Second)
{
    public (int, int) Key { get; } = KeyOf(First, Second);

    public bool IsCurrent => First.IsLive && Second.IsLive && Key == KeyOf(First, Second);

    private static (int, int) KeyOf(Trigger a, Trigger b) => a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial);
}
