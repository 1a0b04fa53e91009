namespace Holdout.Game.Enemies;

/// <summary>Keeps a weapon on the side that its enemy faces, since turning round mirrors only the rig's drawing.</summary>
public sealed class WeaponMount : Component
{
    public MonsterBase monster = null!;

    /// <summary>The local position while the enemy faces right.</summary>
    public Vector2 offset;

    protected override void OnLateFrame() => Transform.LocalPosition = offset with { X = offset.X * monster.FacingSign };
}
