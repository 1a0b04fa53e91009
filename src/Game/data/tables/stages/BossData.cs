/*
 * Gives each boss kind a record with its own prefab and skill types while BossConfig handles them
 * all as BossData. The generic layers add the typed prefab, then the typed skill loader, and
 * Prefab returns the former as a plain MonsterBase for the id index.
 */
namespace Holdout.Game.Data;

/// <summary>A boss's record in the boss table.</summary>
public abstract class BossData
{
    public string name = "";
    public int id;
    public required MonsterBaseData monsterBaseData;

    public abstract MonsterBase Prefab();
}

public abstract class BossData<TBoss> : BossData where TBoss : MonsterBase
{
    public required TBoss BossPrefab;

    public override MonsterBase Prefab() => BossPrefab;
}

public abstract class BossData<TBoss, TSkills> : BossData<TBoss> where TBoss : MonsterBase where TSkills : Boss_SkillLoader
{
    public required TSkills BossSkill;
}

public sealed class BossData_ChargerShooter : BossData<Boss_ChargeShooter, Boss_ChargeShooterSkillLoader>;

public sealed class BossData_Golem : BossData<Boss_Golem, Boss_GolemSkillLoader>;

public sealed class BossData_OctopusLaser : BossData<Boss_OctopusLaser, Boss_OctopusLaserSkillLoader>;

public sealed class BossData_PoisonWizard : BossData<Boss_PoisonWizard, Boss_PoisonWizardSkillLoader>;

public sealed class BossData_SummonLaser : BossData<Boss_SummonLaser, Boss_SummonLaserSkillLoader>
{
    public int followDis;
    public int runAwayDis;
}

/// <summary>
/// Builds on the layer without BossSkill, so the JSON must name this boss's skills testBossSkill;
/// the reader refuses unknown names.
/// </summary>
public sealed class BossData_Test : BossData<TestBoss>
{
    public required TestBossSkillLoader testBossSkill;
}
