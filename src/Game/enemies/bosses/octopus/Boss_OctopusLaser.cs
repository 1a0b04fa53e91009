namespace Holdout.Game.Enemies;

public enum Boss_OctopusLaserEnum
{
    none,
    follow,
    lasterShoot,
    staticForce,
    summonLaser,
}

/// <summary>The octopus: it drops a net of lasers on the hero, and slows him down before it summons a ring of helpers.</summary>
public sealed class Boss_OctopusLaser : BossBase<Boss_OctopusLaser, Boss_OctopusLaserSkillLoader>
{
    public LaserMesh laserMesh = null!;

    public Boss_OctopusLaserEnum nowState => (Boss_OctopusLaserEnum)State;

    protected override BossData_OctopusLaser Record => config.octopusLaserData;

    /// <summary>Leaves the net lying at a place, where it fires by itself while the octopus walks on.</summary>
    public void DropLaser(Vector2 place)
    {
        laserMesh.Transform.SetParent(Transform.Parent, keepWorldPlacement: true);
        laserMesh.Transform.Position = place;
        laserMesh.TurnOn();
    }

    public override void OnDeathBefore()
    {
        base.OnDeathBefore();
        TakeLaserBack();
    }

    protected override void Equip()
    {
        var skill = BossSkill.laserShoot;
        laserMesh.SetData(TakeLaserBack, skill.laserAimTime, skill.waitTime, skill.attackValue);
        laserMesh.TurnOff();
    }

    protected override (Enum, State_FSM<Boss_OctopusLaser>)[] MakeStates() =>
    [
        (Boss_OctopusLaserEnum.follow, new Boss_OctopusLaser_Follow(this)),
        (Boss_OctopusLaserEnum.lasterShoot, new Boss_OctopusLaser_LasterShoot(this)),
        (Boss_OctopusLaserEnum.staticForce, new Boss_OctopusLaser_StaticForce(this)),
        (Boss_OctopusLaserEnum.summonLaser, new Boss_OctopusLaser_SummonLaster(this)),
    ];

    private void TakeLaserBack()
    {
        laserMesh.TurnOff();
        laserMesh.Transform.SetParent(Transform, keepWorldPlacement: true);
    }
}
