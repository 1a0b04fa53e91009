namespace Holdout.Playtest;

/// <summary>One untrained top-level weapon, alone for a late wave of the middle stage, on a hero who cannot die.</summary>
internal static class WeaponTrial
{
    private const WaveType Stage = WaveType.Downtown;
    private const int Wave = 10;
    private const int Rank = 10;

    /// <summary>The life that it took from enemies. What a hit had left over after a kill does not count.</summary>
    public static float Damage(WeaponType weapon, int seed)
    {
        var game = new GameDriver(GameDriver.SetupWithSave(save => save.RankLevel = Rank, new HeadlessSetup { Seed = seed }));
        game.StartRun(Stage, Wave);
        game.Arm(CardController.MaxLevel, weapon);
        game.MakeImmortal();
        game.StopLevelUps();

        var (steering, lives, damage) = (new Steering(game), new Dictionary<MonsterBase, float>(), 0f);
        while (WaveController.Instance.countDown > 0)
        {
            steering.Steer();
            game.Step();
            foreach (var enemy in MonsterSpawn.Instance.AllMonster)
            {
                var life = Math.Max(0, enemy.blood);
                damage += Math.Max(0, lives.GetValueOrDefault(enemy) - life);
                lives[enemy] = life;
            }
        }

        return damage;
    }
}
