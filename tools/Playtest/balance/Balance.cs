/*
 * Runs the chosen trials on fresh games with the same seed and compares what they measure with
 * target ranges. Each trial hands its findings to Check or straight to Report, which prints a line
 * and counts the misses. A miss does not stop later checks; it makes the exit code 1, while an
 * unknown trial name gives 2.
 */
namespace Holdout.Playtest;

/// <summary>Measures one seed against the balance targets of docs/content.md, and fails if it misses any.</summary>
internal sealed class Balance(int seed)
{
    public const string Usage = "[--seed N] [--only still|untrained|weapons|campaign]";

    private int misses;

    public static int Run(Arguments arguments)
    {
        var balance = new Balance(arguments.Number("--seed", 1));
        (string Name, Action Measure)[] trials =
        [
            ("still", balance.StandStill),
            ("untrained", balance.PlayLastStageUntrained),
            ("weapons", balance.CompareWeapons),
            ("campaign", balance.PlayCampaign),
        ];
        // Without --only, each name is compared with itself, so all the trials are chosen.
        var chosen = trials.Where(trial => trial.Name == (arguments.Text("--only") ?? trial.Name)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"usage: Playtest balance {Usage}");
            return 2;
        }

        chosen.ForEach(trial => trial.Measure());
        return balance.misses == 0 ? 0 : 1;
    }

    private GameDriver NewGame() => new(new HeadlessSetup { Seed = seed });

    private void StandStill()
    {
        var game = NewGame();
        game.StartNewGame();
        var run = new RunBot(game, steering: null).Play();
        Check("standing still, wave lost", run.Wave, 1, WaveController.BossWave / 2);
    }

    private void PlayLastStageUntrained()
    {
        var game = NewGame();
        game.StartRun(Campaign.LastStage);
        var run = new RunBot(game, new Steering(game)).Play();
        Report(!run.IsWon, $"last stage untrained: {run}");
    }

    private void CompareWeapons()
    {
        var damages = CardController.filter.ToDictionary(weapon => weapon, weapon => WeaponTrial.Damage(weapon, seed));
        // An even count takes the upper of the two middle values: with 10 weapons, index 5 is the
        // sixth lowest. Against a median of 500, a damage of 300 is a share of 0.6 and passes,
        // while 200 gives 0.4 and misses.
        var median = damages.Values.Order().ElementAt(damages.Count / 2);
        foreach (var (weapon, damage) in damages)
            Check($"{weapon.ToString().Localized()} ({damage:F0} damage), share of the median", damage / median, 0.5f, 2);
    }

    private void PlayCampaign()
    {
        var game = NewGame();
        var runs = Campaign.Play(game);
        // Campaign.Play returns at least one run, so both the last and the first can be read
        // without a check.
        Report(Campaign.IsFinal(runs[^1]) && game.Host.Errors.Count == 0, "campaign won without an error");
        Check("runs in the campaign", runs.Count, 8, 25);
        Check("runs to win the first stage", runs.Count(run => run.Stage == runs[0].Stage), 1, 2);
        // A run without a level-up counts with its whole length, so it cannot pass unnoticed as a
        // missing value.
        Check("slowest first level-up, seconds", runs.Max(run => run.FirstLevelUp ?? run.Seconds), 0, 20);
        Check("seconds of fighting to a card", runs.Sum(run => run.Seconds) / runs.Sum(run => run.Cards), 8, 30);
        foreach (var win in runs.Where(run => run.IsWon))
        {
            Check($"{win.Stage} boss fight, seconds", win.BossSeconds, 30, 120);
            // Both limits are the boss's own number of skills, so one left unused is a miss.
            Check($"{win.Stage} boss skills used", win.BossSkillsUsed, win.BossSkills, win.BossSkills);
            Check($"{win.Stage} most enemies at once", win.MostEnemies, 150, 450);
        }
    }

    /// <summary>
    /// Both ends of the range are allowed. NaN fails either comparison and is reported as a miss.
    /// </summary>
    private void Check(string what, float value, float least, float most) =>
        Report(value >= least && value <= most, $"{what}: {value:0.##} (target {least} to {most})");

    private void Report(bool isMet, string line)
    {
        misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {line}");
    }
}
