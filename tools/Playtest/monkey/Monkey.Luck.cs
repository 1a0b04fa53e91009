namespace Holdout.Playtest;

// Things that can happen at any moment of a fight, made to happen often: faults hide where two of them meet.
public sealed partial class Monkey
{
    private void HurryWave()
    {
        Note("hurry the wave");
        WaveController.Instance.countDown = Math.Min(WaveController.Instance.countDown, dice.Next(4));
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
