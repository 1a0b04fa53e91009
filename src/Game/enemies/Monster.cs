/*
 * Walks at the hero while CanMove holds; otherwise, held or without a hero, it at most turns.
 */
namespace Holdout.Game.Enemies;

/// <summary>The plain chaser.</summary>
public sealed class Monster : MonsterBase
{
    protected override void OnFirstFrame() => Run();

    protected override void OnFrame()
    {
        if (CanMove)
            WalkTowardPlayer();
        else
            FacingCorrection();
    }
}
