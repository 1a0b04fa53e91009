namespace Holdout.Playtest;

// Things that can happen at any moment of a fight, made to happen often: faults hide where two of them meet.
public sealed partial class Monkey
{
    private void HurryWave()
    {
        Note("hurry the wave");
        WaveController.Instance.countDown = Math.Min(WaveController.Instance.countDown, dice.Next(4));
    }

    /// <summary>Ends the wave, and makes cards, clicks and blows fall in the few frames around its result.</summary>
    private void CrowdTheWavesEnd()
    {
        Note("crowd the wave's end");
        WaveController.Instance.countDown = 0;
        while (IsFighting && MonsterSpawn.Instance.runState == MonsterSpawn.RuningState.running)
            Step();
        game.LiveEnemies.FirstOrDefault(it => it.IsBoss && IsFighting)?.Kill();

        Action[] blows = [ClickWidget, ClickWidget, DoubleClickWidget, HurtHero, LevelUp, LevelUp];
        Step(World.StepsPerSecond - dice.Pick(0, 1, 2, 3, 10, 20));
        for (var i = dice.Next(4); i >= 0 && IsRunning; i--)
            dice.Pick(blows)();
    }

    private void LevelUp()
    {
        Note("level up");
        LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);
    }

    private void DropPickup()
    {
        var id = dice.Pick(ConfigController.Instance.GetItemConfig().itemList).id;
        Note($"drop item {id}");
        ItemController.Instance.DropItem(game.Hero.Transform.Position, id, dice.Pick(1, 1, 2, 8));
    }

    private void HurtHero()
    {
        Note("hurt the hero");
        game.Hero.OnHurt(game.Hero.maxlife * dice.Pick(0.5f, 1));
    }

    private void HealHero() => game.Hero.ReplyPlayerLife();

    private void KillEnemy()
    {
        if (game.LiveEnemies.ToList() is not { Count: > 0 } enemies)
            return;

        // A boss is mostly left to show its attacks.
        var enemy = dice.Pick(enemies);
        if (enemy.IsBoss && dice.Chance(0.7))
            return;

        Note($"kill {enemy.Object.Name}");
        enemy.Kill();
    }
}
