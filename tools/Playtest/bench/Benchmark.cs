/*
 * Measures the time, memory and drawing that a frame costs with a crowd of a given size. Fight
 * sets up a run, plays the warm-up frames and then reduces the measured ones to a Result.
 * PlayFrame does the work of one frame for both phases: it steers, replaces the dead, steps and
 * draws. Run prints the results as text and as JSON, and returns 1 if either reported fight had
 * errors.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Holdout.Playtest;

/// <summary>Times the real game, with six top-level weapons, against a crowd that is topped up as it dies.</summary>
internal static class Benchmark
{
    private const int WarmUpFrames = 1200;
    private const int MeasuredFrames = 1800;
    private const int LateWave = 11;

    private static readonly WeaponType[] Weapons =
        [WeaponType.加特林, WeaponType.喷火器, WeaponType.火箭炮, WeaponType.霰弹枪, WeaponType.弩, WeaponType.燃烧瓶];

    public static int Run()
    {
        // The first fight is thrown away: it is when the code gets compiled.
        Fight(500);
        var (small, large) = (Fight(500), Fight(2000));
        Console.WriteLine($" 500 enemies: {small}");
        Console.WriteLine($"2000 enemies: {large}");
        // The member names become the JSON keys, so renaming one changes the output for whoever
        // reads it.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            ms_500 = small.MedianMs,
            ms_2000 = large.MedianMs,
            p99_ms_500 = small.P99Ms,
            bytes_per_frame_500 = small.BytesPerFrame,
            gen2_collections = small.FullCollections,
            draw_calls_500 = small.MostDrawCalls,
            quads_500 = small.MedianQuads,
        }));
        return small.Errors + large.Errors == 0 ? 0 : 1;
    }

    private static Result Fight(int crowd)
    {
        var game = new GameDriver();
        game.StartRun(WaveType.Egypt, LateWave);
        game.Arm(CardController.MaxLevel, Weapons);
        game.MakeImmortal();
        game.StopLevelUps();
        WaveController.Instance.ExitWave();
        // PlayFrame only adds monsters and cannot shrink a crowd that is too large, so the game's
        // own spawning has to be off.
        MonsterSpawn.Instance.TurnOffSpawn();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            PlayFrame(game, crowd);

        // Collecting first keeps the warm-up's garbage out of the measurement. The count is read
        // afterwards, so this collection is not included.
        GC.Collect();
        var (collections, kills) = (GC.CollectionCount(2), GamePlayingDataController.Instance.KillValue);
        var frames = new Frame[MeasuredFrames];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = PlayFrame(game, crowd);

        collections = GC.CollectionCount(2) - collections;
        // Sorted so that percentiles are plain indexes: of 1800 frames, the median is at 900 and
        // the 99th percentile at 1782, with 17 frames after it.
        var times = frames.Select(it => Math.Round(it.Milliseconds, 3)).Order().ToArray();
        game.Host.Errors.ForEach(error => Console.Error.WriteLine(error));
        return new Result(times[times.Length / 2], times[times.Length * 99 / 100], (long)frames.Average(it => it.Bytes),
            collections, frames.Max(it => it.DrawCalls), frames.Select(it => it.Quads).Order().ElementAt(frames.Length / 2),
            GamePlayingDataController.Instance.KillValue - kills, game.Host.Errors.Count);
    }

    private static Frame PlayFrame(GameDriver game, int crowd)
    {
        // The hero walks a square, so that the crowd is strung out behind him as in play.
        Key[] square = [Key.D, Key.W, Key.A, Key.S];
        // All four keys are set in every frame, which releases the previous one at a corner. A
        // side lasts 120 frames: frame 250 gives index 2, so A is held.
        foreach (var key in square)
            game.Host.SetKey(key, key == square[Clock.Frame / 120 % square.Length]);
        // Counted before the clock starts, so the search for living enemies is not timed. A
        // negative number simply skips the loop below.
        var missing = crowd - game.LiveEnemies.Count();

        // From here on, placing the replacements is measured together with the step and the
        // drawing. Only this thread's allocations are counted.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        // Waves are numbered from 1 and the list from 0, so wave 11 is at index 10. The weights
        // drawn from below are cut to whole numbers: a product of 0.257 counts as 25.
        var mix = WaveController.Instance.StageWaves[LateWave - 1].monsterList;
        for (var i = 0; i < missing; i++)
            game.Place(Utils.DrawWeighted(mix, static it => (int)(it.monsterProportion * it.num * 100))!.monsterID,
                game.Hero.Transform.Position + Maths.Direction(Rng.Range(0f, 360f)) * Rng.Range(6f, 14f));
        game.Step();
        var list = game.Host.World.Draw();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated,
            list.Batches.Length, list.QuadCount);
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int DrawCalls, int Quads);

    private sealed record Result(
        double MedianMs, double P99Ms, long BytesPerFrame, int FullCollections, int MostDrawCalls, int MedianQuads, int Kills,
        int Errors);
}
