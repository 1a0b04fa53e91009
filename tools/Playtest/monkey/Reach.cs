/*
 * Keeps tallies of names grouped by kind, and prints them along with the expected windows that
 * never showed up. Monkey calls Count directly for launches, moves and checks. Look samples the
 * game and counts a thing only when it was absent from the sample before, so those numbers are
 * appearances and not frames.
 */
namespace Holdout.Playtest;

/// <summary>Counts where the monkey has been, since finding no fault says little about places that it never saw.</summary>
public sealed class Reach
{
    /// <summary>
    /// These must equal the type names that Sights yields, or a window is reported as not reached
    /// although it was seen.
    /// </summary>
    private static readonly string[] ReachableWindows =
    [
        nameof(Panel_GameMainWindow), nameof(Panel_FixedBoard), nameof(Panel_OfflineExperience), nameof(Panel_NetLoading),
        nameof(Panel_Tip), nameof(Panel_Message), nameof(Panel_Game), nameof(Panel_Pause), nameof(Panel_Magnet),
        nameof(Panel_BuffChoose), nameof(Panel_Finish), nameof(Panel_Fail), nameof(Panel_BossWarning),
        nameof(Panel_Finish_Victory), nameof(StandIns.AdvertPanel), nameof(StandIns.StorePanel), nameof(Panel_BattleWindow),
        nameof(Panel_RankWindow), nameof(Panel_ShopWindow), nameof(Panel_TraningWindow), nameof(Panel_Setting),
    ];

    private readonly SortedDictionary<string, SortedDictionary<string, int>> counts = [];
    private HashSet<(string Kind, string Name)> inSight = [];

    public void Count(string kind, string name)
    {
        counts.TryAdd(kind, []);
        counts[kind][name] = counts[kind].GetValueOrDefault(name) + 1;
    }

    /// <summary>Counts what has come into sight since the last look.</summary>
    public void Look(GameDriver game)
    {
        // Samples every fifth frame of the game's clock, so something that comes and goes between
        // two samples is not counted.
        if (Clock.Frame % 5 != 0)
            return;

        // The set merges equal sights: two live bosses of one type count as one.
        var now = Sights(game).ToHashSet();
        foreach (var (kind, name) in now.Except(inSight))
            Count(kind, name);
        // Replaced even when nothing new came, so that a thing which vanishes can count again. A
        // window seen in samples 1, 2 and 4 counts twice.
        inSight = now;
    }

    public override string ToString()
    {
        var missed = ReachableWindows.Except(counts["windows"].Keys).DefaultIfEmpty("none");
        var lines = counts.Select(kind => $"{kind.Key}: {string.Join(", ", kind.Value.Select(it => $"{it.Key} {it.Value}"))}");
        return string.Join('\n', lines.Append($"windows not reached: {string.Join(", ", missed)}"));
    }

    private static IEnumerable<(string, string)> Sights(GameDriver game)
    {
        Component?[] windows =
        [
            .. UIManager.Instance.GetAllShownWindows() ?? [], game.Services.Adverts.Panel, game.Services.Store.Panel,
            .. game.Window<Panel_GameMainWindow>().Transform.Children.Select(it => it.Object.Get<LobbyTab>()),
        ];
        // The pattern drops nulls as well, which stand for absent panels and for children without
        // a LobbyTab.
        foreach (var window in windows.Where(it => it is { IsLive: true }))
            yield return ("windows", window!.GetType().Name);
        foreach (var boss in MonsterSpawn.Instance.AllMonster.Where(it => it is { IsBoss: true, isDeath: false }))
            yield return ("bosses", boss.GetType().Name);
        if (game.IsShown<Panel_Game>())
            yield return ("stages", WaveController.Instance.waveType.ToString());
        // Two digits keep the waves in number order in the sorted tally: #02 comes before #10.
        if (WaveController.Instance.IsUndecided)
            yield return ("waves", $"#{WaveController.Instance.WaveNum:00}");
    }
}
