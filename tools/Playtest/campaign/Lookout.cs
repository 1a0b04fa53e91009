namespace Holdout.Playtest;

/// <summary>What a player sees round the hero: things that hurt or soon will, how they move, and things to pick up.</summary>
internal sealed class Lookout
{
    private const float Sight = 9;
    private const float MarkerRadius = 0.4f;

    // Anything faster was taken from its pool and put somewhere else.
    private const float FastestMover = 20;

    private readonly List<Trigger> triggers = [];
    private readonly List<MonsterSpawnWarning> markers = [];
    private Dictionary<Trigger, Vector2> places = [];
    private Dictionary<Trigger, Vector2> lastPlaces = [];

    public List<Hazard> Hazards { get; } = [];
    public List<ItemBase> Loot { get; } = [];

    public void Look(Vector2 hero, float secondsSinceLastLook)
    {
        var pools = ObjectPoolController.Instance;
        (places, lastPlaces) = (lastPlaces, places);
        places.Clear();
        Hazards.Clear();
        foreach (var point in (ReadOnlySpan<Transform>)
            [pools.monsterPoint, pools.bossPoint, pools.monsterBulletPoint, pools.monsterToxinPoint, pools.MonsterToxin_PWPoint])
            foreach (var trigger in Under(point, triggers))
                Notice(trigger, secondsSinceLastLook);
        foreach (var marker in Under(pools.monsterSpawnEffectPoint, markers))
            Hazards.Add(Hazard.Circle(marker.Transform.Position, MarkerRadius));
        Hazards.RemoveAll(hazard => hazard.Gap(hero, 0) > Sight);
        Under(pools.itmePoint, Loot).RemoveAll(static item => item.isUsed);
    }

    private static List<T> Under<T>(Transform point, List<T> results) where T : class
    {
        results.Clear();
        return point.Object.GetAllInChildren(results);
    }

    // Triggers that are switched off count too: they are the aiming beams, the slam's ring and poison in flight.
    private void Notice(Trigger trigger, float seconds)
    {
        if (trigger.Object.Layer != (int)ObjectLayer.EnemyAttack
            || trigger.Get<MonsterAttackCheck>() is { monster.isDeath: true })
            return;
        var hazard = Hazard.Of(trigger);
        var velocity = (hazard.Center - lastPlaces.GetValueOrDefault(trigger, hazard.Center)) / seconds;
        places[trigger] = hazard.Center;
        Hazards.Add(velocity.Length() > FastestMover ? hazard : hazard with { Velocity = velocity });
    }
}
