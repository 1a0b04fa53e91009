namespace Holdout.Game.Data;

/// <summary>One wave. Every spawn pass draws a number of groups from the two counts and shares it out over the list.</summary>
public sealed class SingleWaveConfig
{
    public int WaveID;
    public int countDownTime;
    public int minMonsterCount;
    public int maxMonsterCount;
    // Worked out by the designers' calculator, from the other columns.
    [Optional] public float mayMin;
    [Optional] public float mayMax;
    public string monsterAllLife = "";
    public EliteMonsterData eliteMonster = new();
    public required List<MonsterProportion> monsterList;
}

public sealed class MonsterProportion
{
    public int monsterID;
    public float monsterProportion;

    /// <summary>Monsters in each group.</summary>
    public int num;

    /// <summary>Multiplies life and attack.</summary>
    [Optional] public float VOfDifficulty = 1;
}

public sealed class EliteMonsterData
{
    /// <summary>0 for a wave without an elite.</summary>
    public int monsterID;

    public float speed;
    public float blood;
    public float AttackValue;
    public float scale;

    /// <summary>The countdown's value at which it comes.</summary>
    public int spawnTime;
}
