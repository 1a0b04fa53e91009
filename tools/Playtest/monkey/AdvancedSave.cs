namespace Holdout.Playtest;

/// <summary>Makes up the save of a player who is some way into the game, most often just short of a boss.</summary>
internal static class AdvancedSave
{
    public static void Fill(GameData save, Dice dice)
    {
        save.WaveType = dice.Pick<WaveType>();
        save.WaveNum = dice.Pick(dice.Next(1, WaveController.BossWave), WaveController.BossWave - 1, WaveController.BossWave);
        save.UnLockBigLevelRecord = [.. Enum.GetValues<WaveType>().Where(stage => stage <= save.WaveType)];
        (save.gold, save.power) = (dice.Pick(0, 300, 5000, 1_000_000), dice.Pick(5, 12, GameData.FullPower, 200, 200));
        (save.RankLevel, save.Level) = (dice.Next(1, 40), dice.Next(1, 70));
        save.WatchAd2ReliveCount = dice.Next(GameData.RevivesPerRun + 1);
        FillLoadout(save, dice, lowestLevel: dice.Pick(0, 3, CardController.MaxLevel));
    }

    private static void FillLoadout(GameData save, Dice dice, int lowestLevel)
    {
        // Weapons of one kind share their level.
        var kinds = CardController.filter.Select(type => new WeaponSaveData(Level(), type)).ToList();
        save.weaponData = [.. Enumerable.Range(0, dice.Next(BackPackController.Capacity) + 1).Select(_ => dice.Pick(kinds))];
        save.buffData = [.. Enum.GetValues<PlayerGrowType>().Select(type => new BuffSaveData(Level(), type))];

        int Level() => dice.Next(lowestLevel, CardController.MaxLevel + 1);
    }
}
