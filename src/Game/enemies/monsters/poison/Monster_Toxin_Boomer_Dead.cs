namespace Holdout.Game.Enemies;

/// <summary>A death by a clip: the puddle comes at once and the body goes when the clip ends. No machine holds it.</summary>
public sealed class Monster_Toxin_Boomer_Dead(Monster_Toxin_Boomer monster_Toxin_Boomer, RigTrack trackEntry) : State_FSM
{
    public override void OnStart()
    {
        trackEntry.OnComplete += () => ObjectPoolController.Instance.RecycleMonster(monster_Toxin_Boomer);
        monster_Toxin_Boomer.ToxinOut();
    }
}
