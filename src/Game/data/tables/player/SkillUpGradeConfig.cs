/*
 * Finds a training skill by id through a dictionary that Process fills from the authored list. Two
 * rows with the same skillID fail the load, while an unknown id gives null, so callers must check
 * the result.
 */
namespace Holdout.Game.Data;

/// <summary>The training skills that gold buys in the lobby.</summary>
public sealed class SkillUpGradeConfig : ConfigTable
{
    public required List<Single_SkillUpGradeConfig> mSkillUpGradeConfigList;

    /// <summary>
    /// Empty until Process has run, so a lookup before that finds nothing.
    /// </summary>
    private Dictionary<int, Single_SkillUpGradeConfig> mSkillUpGradeConfigDict = [];

    public override void Process() => mSkillUpGradeConfigDict = Index(mSkillUpGradeConfigList, row => row.skillID);

    public Single_SkillUpGradeConfig? GetUpGradeConfigBySkillID(int skillID) =>
        mSkillUpGradeConfigDict.GetValueOrDefault(skillID);
}

public sealed class Single_SkillUpGradeConfig
{
    public int skillID;
    public WeaponType weaponType;
    public GainType gainType;
    public required string title;
    public required string des;
    public required Sprite skillIcon;
    public WaveType unLockWaveType;

    /// <summary>Entry k - 1 is skill level k.</summary>
    public required List<SkillGainData> skillGainData;
}

public sealed record SkillGainData(int goldprice, float gainValue);
