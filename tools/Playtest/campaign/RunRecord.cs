/*
 * Samples a run once per frame and folds each sample into totals that print as one line. Stage and
 * rank are read as the object is built, so it has to be made once the run's stage is set. Watch
 * then copies the game's own counters and keeps sums and extremes itself; in the boss wave it also
 * follows the boss's cool-downs to tell which skills were used. The win flag and the card count
 * come from RunBot, which learns them while it chooses buttons.
 */
namespace Holdout.Playtest;

/// <summary>What happened in one run. Its seconds are those of fighting: windows and adverts don't count.</summary>
public sealed class RunRecord
{
    /// <summary>
    /// Holds each skill's timer as of the last frame. Keys are compared by identity, so two skills
    /// of the same kind are counted apart.
    /// </summary>
    private readonly Dictionary<Boss_SkillBase, float> coolDowns = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Boss_SkillBase> usedSkills = new(ReferenceEqualityComparer.Instance);

    public WaveType Stage { get; } = WaveController.Instance.waveType;
    public int Rank { get; } = GameSaveController.Instance.GData.RankLevel;
    public bool IsWon { get; set; }
    public int Cards { get; set; }
    public int Wave { get; private set; }
    public int Level { get; private set; }
    public int Kills { get; private set; }
    public int Gold { get; private set; }
    public int MostEnemies { get; private set; }
    public float LowestLife { get; private set; } = 1;
    public float Seconds { get; private set; }
    public float BossSeconds { get; private set; }
    public float? FirstLevelUp { get; private set; }
    public int BossSkills => coolDowns.Count;
    public int BossSkillsUsed => usedSkills.Count;

    /// <summary>Call after each frame of the run.</summary>
    public void Watch(GameDriver game)
    {
        var totals = GamePlayingDataController.Instance;
        (Wave, Level) = (WaveController.Instance.WaveNum, LevelController.Instance.level);
        (Kills, Gold) = (totals.KillValue, totals.GoldValue);
        Seconds += Clock.Delta;
        // While the level is 1 this assigns null and so tries again next frame. The first time
        // above 1 sticks.
        FirstLevelUp ??= Level > 1 ? Seconds : null;
        // The fail window counts as zero life, whatever the hero's own figure says by then.
        LowestLife = Math.Min(LowestLife, game.IsShown<Panel_Fail>() ? 0 : game.Hero.nowlife / game.Hero.maxlife);
        MostEnemies = Math.Max(MostEnemies, game.LiveEnemies.Count());
        if (Wave == WaveController.BossWave && game.LiveEnemies.FirstOrDefault(enemy => enemy.IsBoss) is { } boss)
            WatchBoss(boss);
    }

    public override string ToString() =>
        $"{Stage,-9} {(IsWon ? "won " : "lost")} wave {Wave,2}  level {Level,2}  kills {Kills,4}  gold {Gold,4}  rank {Rank,2}"
        + $"  lowest life {LowestLife * 100,3:F0}%  most enemies {MostEnemies,3}"
        + (BossSeconds > 0 ? $"  boss {BossSeconds:F0} s, {BossSkillsUsed} of {BossSkills} skills" : "");

    /// <summary>
    /// A boss of a new type needs an arm here, or the first frame that sees it in the boss wave
    /// ends the run with an exception.
    /// </summary>
    private static Boss_SkillLoader SkillsOf(MonsterBase boss) => boss switch
    {
        Boss_ChargeShooter beetle => beetle.BossSkill,
        Boss_Golem golem => golem.BossSkill,
        Boss_OctopusLaser octopus => octopus.BossSkill,
        Boss_PoisonWizard wizard => wizard.BossSkill,
        Boss_SummonLaser pharaoh => pharaoh.BossSkill,
        _ => throw new ArgumentException($"{boss.GetType().Name} is no stage's boss."),
    };

    private void WatchBoss(MonsterBase boss)
    {
        BossSeconds += Clock.Delta;

        // A skill's cool-down starts over when it has been used, and at no other time in a fight.
        foreach (var skill in SkillsOf(boss).SkillList)
        {
            // The old timer must be read before it is overwritten below. A step from 0.2 to 0.1
            // means nothing, one from 0.1 to 5 marks the skill as used, and the first sight of a
            // skill only stores its timer.
            if (coolDowns.TryGetValue(skill, out var before) && skill.coolTimer > before)
                usedSkills.Add(skill);
            coolDowns[skill] = skill.coolTimer;
        }
    }
}
