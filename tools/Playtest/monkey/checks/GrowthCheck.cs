namespace Holdout.Playtest;

/// <summary>
/// Finds leaks by comparing each quiet lobby after a run with the launch. Nothing that is live may pile up. Idle copies
/// may, but only as far as the most that were ever in use together explains it.
/// </summary>
public sealed class GrowthCheck(GameDriver game)
{
    public const int SettlingFrames = 3 * World.StepsPerSecond;

    /// <summary>Room for what comes and goes in a lobby: countdowns, retries and toasts.</summary>
    private const int Slack = 8;

    /// <summary>Room for a toast, red points, and the buttons that only some stages have.</summary>
    private const int ObjectSlack = 40;

    /// <summary>The last run's weapons stay in the hero's hands, each with a routine to aim and one to fire.</summary>
    private const int RoutinesPerWeapon = 2;

    /// <summary>Pools grow in batches, and a peak may fall between two looks.</summary>
    private const int PoolSlack = 40;
    private const int PeakFactor = 2;

    private readonly Dictionary<string, int> liveAtLaunch = CountLive();
    private readonly Dictionary<Family, Head> firstCounts = CountFamilies();
    private readonly HashSet<Transform> nodesAtLaunch = [.. AllNodes];
    private readonly Dictionary<Family, int> peaks = [];
    private bool hasSeenRun;
    private int pooled;

    public bool IsCensusDue => hasSeenRun && game.IsShown<Panel_GameMainWindow>() && !game.Host.World.IsCovered
        && Panel_GameMainWindow.instance.GetCurSelectingPanelType() == GameMainPanelType.Battle;

    private static IEnumerable<Transform> AllNodes => Scene.Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>A crowd of markers can come and go between two regular looks, so a pool that has grown gets one at once.</summary>
    public void WatchPools()
    {
        var size = ObjectPoolController.Instance.Transform.Children.Sum(pool => pool.Children.Count);
        if (size != pooled)
            NotePeaks();
        pooled = size;
    }

    public void NotePeaks()
    {
        hasSeenRun |= game.IsShown<Panel_Game>();
        foreach (var (family, head) in CountFamilies(activeOnly: true))
            peaks[family] = Math.Max(peaks.GetValueOrDefault(family), head.Active);
    }

    /// <summary>Call once the lobby has been left alone for <see cref="SettlingFrames"/>.</summary>
    public bool TryTakeCensus()
    {
        if (!IsCensusDue)
            return false;

        hasSeenRun = false;
        foreach (var (kind, count) in CountLive())
            Limit(kind, count, liveAtLaunch[kind] + (kind == nameof(Census.Objects) ? ObjectSlack : Slack));
        foreach (var (family, head) in CountFamilies())
        {
            // What was made after the launch, such as a map, is measured from when it is first counted.
            if (family.Parent is { } parent && !nodesAtLaunch.Contains(parent))
                firstCounts.TryAdd(family, head);
            var first = firstCounts.GetValueOrDefault(family);
            Limit($"active {family}", head.Active, first.Active + 2 * Slack);
            Limit($"copies of {family}", head.All, first.All + PeakFactor * peaks.GetValueOrDefault(family) + PoolSlack);
        }

        return true;
    }

    private static void Limit(string what, int count, int most)
    {
        if (count > most)
            throw new GameFault($"{what} keep growing: {count}, where {most} can be explained");
    }

    private static Dictionary<string, int> CountLive()
    {
        var census = Census.Take();
        var objects = AllNodes.Select(it => it.Object).ToList();
        var delegates = new[] { typeof(GameResponse), typeof(GameUIResponse) }.SelectMany(type => type.GetFields())
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

        // An enemy's shot listens for as long as it exists, in its pool too.
        var shots = objects.Count(it => it.Get<MonsterBullet>() is not null || it.Get<ToxinBase>() is not null);
        var weapons = BackPackController.Instance.GetPlayerWeaponData(isTypeFiltrate: false).Count;
        return new()
        {
            [nameof(Census.Objects)] = objects.Count(it => it.IsActiveInScene && !IsPartOfMapOrWeapon(it)),
            [nameof(Census.Routines)] = census.Routines - RoutinesPerWeapon * weapons,
            [nameof(Census.Tweens)] = census.Tweens,
            ["Listeners"] = EventDispatcher.Instance.ListenerCount + delegates - shots,
            ["Components on one object"] = objects.Max(it => it.Components.Length),
        };
    }

    // These differ in size, so each counts as one object.
    private static bool IsPartOfMapOrWeapon(SceneObject part) => part.Transform.Parent is { } parent
        && (parent.Object.GetInParents<WeaponBase>() is not null
            || parent.Parent?.Object.GetInParents<MapController>() is not null);

    private static Dictionary<Family, Head> CountFamilies(bool activeOnly = false)
    {
        var families = new Dictionary<Family, Head>();
        Visit(Scene.Roots);
        return families;

        void Visit(IReadOnlyList<Transform> siblings)
        {
            foreach (var node in siblings)
            {
                if (activeOnly && !node.Object.IsActive)
                    continue;
                if (siblings.Count > Slack)
                    Count(new Family(node.Parent, node.Object.Name), node.Object.IsActive);
                Visit(node.Children);
            }
        }

        void Count(Family family, bool isActive)
        {
            var head = families.GetValueOrDefault(family);
            families[family] = new Head(head.All + 1, head.Active + (isActive ? 1 : 0));
        }
    }

    /// <summary>The objects of one name under one parent, as a pool keeps them.</summary>
    private readonly record struct Family(Transform? Parent, string Name)
    {
        public override string ToString() => $"{Parent?.Object.Name}/{Name}";
    }

    private readonly record struct Head(int All, int Active);
}
