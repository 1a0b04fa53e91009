/*
 * Keeps the monster rows by ID and works out how their stats grow from wave to wave. Process
 * builds WaveDictionary, and RequireMonster checks ids against it for this table, BossConfig and
 * WaveConfig, so it must be filled before any of them is validated.
 */
namespace Holdout.Game.Data;

/// <summary>The monster kinds and their stats in a stage's first wave.</summary>
public sealed class MonsterConfig : ConfigTable
{
    public required List<SingleMonsterConfig> WaveConfigList;

    public Dictionary<int, SingleMonsterConfig> WaveDictionary { get; private set; } = [];

    public override void Process()
    {
        Log.Warning("刷新");
        WaveDictionary = Index(WaveConfigList, row => row.ID);
    }

    public override void Validate(ConfigController tables)
    {
        foreach (var row in WaveConfigList)
            if (row.monster is Monster_Mother mother)
                RequireMonster(mother.childID, $"the young of row {row.ID}");
    }

    /// <summary>For designers: numbers the rows from 1.</summary>
    public void AutoID()
    {
        // WaveDictionary keeps its old keys until Process runs again.
        foreach (var (index, row) in WaveConfigList.Index())
            row.ID = index + 1;
    }

    internal void RequireMonster(int id, string row) =>
        Require(WaveDictionary.ContainsKey(id), $"{row} names the missing monster {id}");
}

public sealed class SingleMonsterConfig
{
    public int ID;
    public required MonsterBase monster;

    /// <summary>The designer's note.</summary>
    public string detail = "";

    public required MonsterBaseData monsterBaseData;
}

public class EntityData
{
    public float life;
    public float speed;
    public float attackValue;
}

/// <summary>Life compounds from wave to wave; attack grows in a straight line.</summary>
public sealed class MonsterBaseData : EntityData
{
    public float bloodGrow__Percentage;
    public float AttackGrowthValue_Percentage;

    /// <summary>
    /// Wave 1 has the exponent 0 and gives plain life. With life 100 and growth 10, wave 3 gives
    /// 100 × 1.1² = 121.
    /// </summary>
    public float LifeAt(int wave) => life * MathF.Pow((bloodGrow__Percentage + 100) * 0.01f, wave - 1);

    /// <summary>
    /// Grows the attack that is passed in, not attackValue. With attack 100 and growth 10, wave 3
    /// gives 100 + 0.1 × 100 × 2 = 120.
    /// </summary>
    public float GrowAttack(float attack, int wave) => attack + AttackGrowthValue_Percentage / 100 * attack * (wave - 1);
}
