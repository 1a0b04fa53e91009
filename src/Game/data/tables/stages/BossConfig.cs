/*
 * Ties boss ids to prefabs and stages to boss ids. Process gathers the separately typed boss
 * records into one index, so each needs an id of its own. Validate needs the monster table to be
 * processed already, because it checks the monsters that the boss skills summon against that
 * table's index.
 */
namespace Holdout.Game.Data;

/// <summary>The bosses, their skills, and which stage each one ends.</summary>
public sealed class BossConfig : ConfigTable
{
    public required BossData_Test testBoss;
    public required BossData_ChargerShooter chargeShooterData;
    public required BossData_SummonLaser summonLaserData;
    public required BossData_PoisonWizard poisonWizardData;
    public required BossData_OctopusLaser octopusLaserData;
    public required BossData_Golem golemData;
    public required List<BossSpawnWaveType> waveTypeSpawnList;

    public Dictionary<int, MonsterBase> bossIdDic { get; private set; } = [];
    public Dictionary<WaveType, int> waveTypeSpawnDic { get; private set; } = [];

    public override void Process()
    {
        // A new boss field must join this array too, or a stage that names its id fails
        // validation.
        BossData[] bosses = [testBoss, chargeShooterData, summonLaserData, poisonWizardData, octopusLaserData, golemData];
        // Index goes first because it reports a repeated id as a TableException, where
        // ToDictionary alone would throw an ArgumentException.
        bossIdDic = Index(bosses, boss => boss.id).ToDictionary(it => it.Key, it => it.Value.Prefab());
        waveTypeSpawnDic = Index(waveTypeSpawnList, row => row.spawnWave).ToDictionary(it => it.Key, it => it.Value.bossId);
    }

    public override void Validate(ConfigController tables)
    {
        foreach (var row in waveTypeSpawnList)
            Require(bossIdDic.ContainsKey(row.bossId), $"{row.spawnWave} names the missing boss {row.bossId}");
        var monsters = tables.GetMonsterConfig();
        monsters.RequireMonster(octopusLaserData.BossSkill.summonLaster.ID, "summonLaster");
        monsters.RequireMonster(summonLaserData.BossSkill.SummonNorMonster.ID, "SummonNorMonster");
        monsters.RequireMonster(summonLaserData.BossSkill.AroundSummonMonster.ID, "AroundSummonMonster");
        poisonWizardData.BossSkill.summonMonster.iD_NumList.ForEach(row => monsters.RequireMonster(row.id, "summonMonster"));
    }
}

public sealed record BossSpawnWaveType(WaveType spawnWave, int bossId);
