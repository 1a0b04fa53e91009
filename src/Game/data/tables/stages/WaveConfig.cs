/*
 * Joins five pairs of stage and wave list into one dictionary and checks their monster ids.
 * Process, Validate and CountMaxNum all reach the pairs through Slots. Validate also sets rely,
 * which the designers' calculator reads, so CountMaxNum needs it set first. CountMonsters adds
 * each wave's life into two shared fields, which CountMaxNum writes out as text and clears.
 */
using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>The waves of the five stages, and the stages' order.</summary>
public sealed class WaveConfig : ConfigTable
{
    /// <summary>
    /// Null until Validate sets it, since the JSON can't supply it.
    /// </summary>
    [JsonIgnore] public MonsterConfig rely = null!;
    public WaveType waveType1;
    public required List<SingleWaveConfig> WaveConfigList;
    public WaveType waveType2;
    public required List<SingleWaveConfig> WaveConfigList2;
    public WaveType waveType3;
    public required List<SingleWaveConfig> WaveConfigList3;
    public WaveType waveType4;
    public required List<SingleWaveConfig> WaveConfigList4;
    public WaveType waveType5;
    public required List<SingleWaveConfig> WaveConfigList5;
    /// <summary>
    /// GetNextWave walks this list: with A, B, C, the stage after B is C. A stage that is missing
    /// here is followed by itself, as the last one is.
    /// </summary>
    public required List<WaveType> waveOrder;
    public WaveType _StartWaveType;
    // The designers' calculator sums into these.
    [Optional] public float lifeCountMin;
    [Optional] public float lifeCountMax;

    public Dictionary<WaveType, List<SingleWaveConfig>> WaveConfigsDic { get; private set; } = [];

    /// <summary>Reads as the saved game's stage; setting it changes only the authored field.</summary>
    [JsonIgnore]
    public WaveType StartWaveType { get => GameSaveController.Instance.GData.WaveType; set => _StartWaveType = value; }

    /// <summary>
    /// The array is built at each access, but its lists are the table's own, so what the calculator
    /// writes to a wave stays in the table.
    /// </summary>
    private (WaveType Stage, List<SingleWaveConfig> Waves)[] Slots =>
    [
        (waveType1, WaveConfigList), (waveType2, WaveConfigList2), (waveType3, WaveConfigList3),
        (waveType4, WaveConfigList4), (waveType5, WaveConfigList5),
    ];

    /// <summary>
    /// Index refuses a stage that two slots share; its values are the slots themselves, pairs that
    /// ToDictionary keys by stage.
    /// </summary>
    public override void Process() => WaveConfigsDic = Index(Slots, slot => slot.Stage).Values.ToDictionary();

    public override void Validate(ConfigController tables)
    {
        rely = tables.GetMonsterConfig();
        foreach (var (stage, waves) in Slots)
            foreach (var wave in waves)
            {
                var row = $"{stage} wave {wave.WaveID}";
                foreach (var entry in wave.monsterList)
                    rely.RequireMonster(entry.monsterID, row);

                // Only the elite may be 0, for a wave without one.
                if (wave.eliteMonster.monsterID != 0)
                    rely.RequireMonster(wave.eliteMonster.monsterID, row);
            }
    }

    /// <summary>The last stage is followed by itself.</summary>
    public WaveType GetNextWave(WaveType t) => waveOrder.SkipWhile(stage => stage != t).Skip(1).FirstOrDefault(t);

    /// <summary>For designers: works out how many monsters, and how much life, one spawn pass of each wave brings.</summary>
    public void CountMaxNum()
    {
        // An index that already has entries is not rebuilt, even if the monster rows have changed
        // since.
        if (rely.WaveDictionary.Count == 0)
            rely.Process();
        foreach (var wave in Slots.SelectMany(slot => slot.Waves))
        {
            CountMonsters(wave);
            wave.monsterAllLife = $"最少总血量:{(long)lifeCountMin}; 最多总血量:{(long)lifeCountMax}";
            // Without this reset, each wave's text would include the life of the waves before it.
            lifeCountMin = lifeCountMax = 0;
            if (wave.eliteMonster.monsterID is var elite and not 0 && !rely.WaveDictionary.ContainsKey(elite))
                Log.Warning($"精英怪表中ID为{elite}不存在");
        }
    }

    /// <summary>
    /// Expects the two life totals to be 0 on entry; it resets only mayMin and mayMax itself.
    /// </summary>
    private void CountMonsters(SingleWaveConfig wave)
    {
        wave.mayMin = wave.mayMax = 0;
        foreach (var (index, entry) in wave.monsterList.Index())
        {
            // An unknown monster ends the wave's sum: the entries before it stay counted, and the
            // later ones are skipped.
            if (entry.monsterID == 0 || !rely.WaveDictionary.TryGetValue(entry.monsterID, out var row))
            {
                Log.Warning(entry.monsterID == 0 ? $"wave中有ID为0的内容{index}" : $"怪物表中ID为{entry.monsterID}不存在");
                return;
            }

            // Monsters for each group drawn: a proportion of 0.5 and groups of 4 give 2, so counts
            // of 3 and 5 add 6 to mayMin and 10 to mayMax. At 100 life each, that is 600 and 1000
            // life.
            var share = entry.monsterProportion * entry.num;
            var life = entry.VOfDifficulty * row.monsterBaseData.LifeAt(wave.WaveID);
            wave.mayMin += share * wave.minMonsterCount;
            wave.mayMax += share * wave.maxMonsterCount;
            lifeCountMin += life * share * wave.minMonsterCount;
            lifeCountMax += life * share * wave.maxMonsterCount;
        }
    }
}
