/*
 * Scores nine courses by where each would take the hero within 0.7 seconds, and holds the keys of
 * the cheapest one until the next decision. On every reactionFrames-th call Steer refreshes the
 * Lookout, gets a goal from its loot and the live enemies, and lets Cost weigh that goal and the
 * present course against hazards and map edges. Keys stay down between decisions, so LetGo has to
 * be called when the run is over.
 */
namespace Holdout.Playtest;

/// <summary>Walks the hero with the keys: away from danger, towards loot, and near enough to an enemy to shoot it.</summary>
/// <param name="reactionFrames">How long it holds a course before it looks again. Longer is clumsier.</param>
public sealed class Steering(GameDriver game, int reactionFrames = Steering.UsualReaction)
{
    public const int UsualReaction = 12;

    private const float HeroRadius = 0.5f;
    private const float Wariness = 1.6f;
    private const float DangerCost = 6;
    private const float EdgeMargin = 4;
    private const float EdgeCost = 0.25f;
    private const float TurnCost = 0.15f;
    private const float GoalPull = 0.45f;
    private const float FightingDistance = 6;
    private const float PrizeWorth = 6;
    private const float WeaponWorth = 30;

    /// <summary>
    /// Keep these below 1: Cost multiplies danger by 1 - seconds, so a later moment would make
    /// danger look like a gain.
    /// </summary>
    private static readonly float[] LookAheadSeconds = [0.12f, 0.25f, 0.45f, 0.7f];

    /// <summary>
    /// Standing still comes first, so it wins a tie, because MinBy keeps the first of equals.
    /// </summary>
    private static readonly Vector2[] Courses =
        [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private readonly Lookout lookout = new();
    private Vector2 course;
    private int frames;

    /// <summary>Call before each frame of a fight.</summary>
    public void Steer()
    {
        // The counter is tested before it is raised, so the first call decides at once. With 12
        // frames, calls 13 and 25 are the next to do so.
        if (frames++ % reactionFrames != 0)
            return;
        var hero = game.Hero.bodyCenter.Position;
        // The time passed must be the true gap between two looks, since the Lookout divides by it
        // to get speeds.
        lookout.Look(hero, reactionFrames * World.StepSeconds);
        var toGoal = (Goal(hero) - hero).Normalized();
        Hold(Courses.MinBy(it => Cost(hero, it.Normalized(), toGoal)));
    }

    public void LetGo() => Hold(Vector2.Zero);

    private static float Worth(ItemBase item) => item switch
    {
        Item_Experience => 1,
        Item_WeaponBox => WeaponWorth,
        _ => PrizeWorth,
    };

    private static float NearEdge(Vector2 point)
    {
        var map = MapController.Instance;
        var room = new Vector2(map.RightLimit, map.UpLimit) - Vector2.Abs(point);
        // Only the part inside the margin costs, and it grows by the square. One unit from a
        // single edge gives 3 * 3 / 4 = 2.25, and four units or more give 0.
        return Vector2.Max(new Vector2(EdgeMargin) - room, Vector2.Zero).LengthSquared() / EdgeMargin;
    }

    private Vector2 Goal(Vector2 hero)
    {
        var boss = game.LiveEnemies.FirstOrDefault(enemy => enemy.IsBoss);
        // Distance is divided by worth, so a weapon box 30 away scores 1 and beats experience 2
        // away, which scores 2.
        var prize = lookout.Loot.MinBy(item => Vector2.Distance(item.Transform.Position, hero) / Worth(item));
        if (boss is null && prize is not null)
            return prize.Transform.Position;
        var prey = boss ?? BattleController.Instance.GetMinimumDisMonster(hero, float.MaxValue, null);
        if (prey is null)
            return Vector2.Zero;
        var toPrey = prey.Transform.Position - hero;

        // Once in range it circles, which is what keeps a hero out of corners and aimed shots.
        return hero + (toPrey.Length() > FightingDistance ? toPrey : toPrey.Rotated(90));
    }

    private float Cost(Vector2 hero, Vector2 direction, Vector2 toGoal)
    {
        // Lower is better, so moving towards the goal or keeping the present course is subtracted.
        // The second term damps dithering between courses of nearly equal cost.
        var cost = -GoalPull * Vector2.Dot(direction, toGoal) - TurnCost * Vector2.Dot(direction, course.Normalized());
        var velocity = direction * game.Hero.maxMoveSpeed * game.Hero.speedMul;
        foreach (var seconds in LookAheadSeconds)
        {
            var point = MapController.Instance.Confine(hero + velocity * seconds, default);
            cost += (Danger(point, seconds) * DangerCost * (1 - seconds) + NearEdge(point) * EdgeCost) / LookAheadSeconds.Length;
        }

        return cost;
    }

    private float Danger(Vector2 point, float seconds)
    {
        var danger = 0f;
        foreach (var hazard in lookout.Hazards)
        {
            // Falls from 1 at a gap of HeroRadius to 0 at 2.1, and exceeds 1 when closer still. A
            // gap of 1.3 gives 0.5, which adds 0.25 once squared, so one near hazard outweighs
            // several distant ones.
            var closeness = Math.Max(0, 1 - (hazard.Gap(point, seconds) - HeroRadius) / Wariness);
            danger += closeness * closeness;
        }

        return danger;
    }

    private void Hold(Vector2 next)
    {
        course = next;
        game.Host.SetKey(Key.D, next.X > 0);
        game.Host.SetKey(Key.A, next.X < 0);
        game.Host.SetKey(Key.W, next.Y > 0);
        game.Host.SetKey(Key.S, next.Y < 0);
    }
}
