namespace Holdout.Game.Enemies;

/// <summary>The rig tracks of an enemy: its body's clip, an overlay, and the flinch.</summary>
public static class MonsterAnimationTrack
{
    public const int sustain = 0;
    public const int cover1 = 1;
    public const int hit = 2;
}
