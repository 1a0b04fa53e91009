namespace Holdout.Game.Enemies;

/// <summary>Bursts open in a puff of smoke, and goes back to the pool when the clip is over.</summary>
public sealed class Monster_Mother_Dead(Monster_Mother owner) : State_FSM<Monster_Mother>(owner)
{
    private const string SmokeEffect = "分裂怪烟雾";

    public override void OnStart()
    {
        GameEffController.Instance.PlayParticleEff(SmokeEffect, user.Transform.Position, 1, GameSortLayerType.场景特效层);
        user.PlayAnime("split", isLoop: false, onComplete: MonsterMotherDead);
        user.Bitrh();
    }

    public void MonsterMotherDead() => ObjectPoolController.Instance.RecycleMonster(user);
}
