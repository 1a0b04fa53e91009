namespace Holdout.Playtest;

/// <summary>Short cuts through a run that no player has, for tests, pictures and the benchmark.</summary>
public static class Cheats
{
    /// <summary>Starts a run at any stage and wave, by the same steps as the lobby's buttons, with a level-0 pistol.</summary>
    public static void StartRun(this GameDriver game, WaveType stage = WaveType.GrassLand, int wave = 1)
    {
        (WaveController.Instance.waveType, WaveController.Instance.WaveNum) = (stage, wave);
        EventNameDataBase.LevelStart.Raise();
        BackPackController.Instance.ResetBackPack();
        LevelController.Instance.DataReset();
        WaveController.Instance.RetryWave();
        BackPackController.Instance.SetInitWeapon(WeaponType.手枪);
        game.Step();
    }

    /// <summary>Replaces the hero's weapons.</summary>
    public static void Arm(this GameDriver game, int level, params WeaponType[] weapons)
    {
        BackPackController.Instance.ResetBackPack();
        foreach (var weapon in weapons)
        {
            BackPackController.Instance.PickUpGun(weapon);
            BackPackController.Instance.UpGradeWeapon(weapon, level);
        }
    }

    public static void MakeImmortal(this GameDriver game) => game.Hero.nowlife = game.Hero.maxlife = 1e9f;

    public static void StopLevelUps(this GameDriver game) => LevelController.Instance.maxExperience = float.MaxValue;

    /// <summary>Puts a monster on the field at once, without a warning.</summary>
    public static MonsterBase Place(this GameDriver game, int id, Vector2 position, float difficulty = 1)
    {
        var monster = ObjectPoolController.Instance.GetMonster(id, difficulty)!;
        monster.Transform.Position = position;
        MonsterSpawn.Instance.Enlist(monster);
        return monster;
    }

    /// <summary>Ends the countdown and waits for the wave-cleared window.</summary>
    public static void ClearWave(this GameDriver game)
    {
        WaveController.Instance.countDown = 0;
        game.AdvanceUntil(game.IsOpen<Panel_Finish>, "the wave to be cleared");
    }

    /// <summary>Ends the countdown of a boss wave and waits for the boss.</summary>
    public static MonsterBase SummonBoss(this GameDriver game)
    {
        WaveController.Instance.countDown = 0;
        game.AdvanceUntil(() => game.LiveEnemies.Any(enemy => enemy.IsBoss), "the boss");
        return game.LiveEnemies.First(enemy => enemy.IsBoss);
    }

    public static void Kill(this MonsterBase enemy) =>
        enemy.OnHurt(new AttackDataRuntime(null, enemy.Object, 1e9f, false, Vector2.UnitX));
}
