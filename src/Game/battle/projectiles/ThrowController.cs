/*
 * Hands out thrown objects and the records that describe them. OnInit builds, for each throw type,
 * a list of pools indexed by weapon level. A caller fills a record from GetFreeThrowData and
 * passes it to Throw; the object keeps the record until it is recycled.
 */
namespace Holdout.Game.Battle;

/// <summary>The pools of thrown objects, by type and weapon level, and of their records.</summary>
public sealed class ThrowController : SceneSingleton<ThrowController>
{
    private const int bulletCachedCount = 50;

    private readonly Dictionary<ThrowType, List<ReusePool<ThrowBaseObj>>> allThrowDict = [];
    private readonly ReusePool<ThrowData_Runtime> all_ThrowRuntimeDatas = new(bulletCachedCount, () => new(), bulletCachedCount);
    private ThrowConfig mThrowConfig = null!;

    /// <summary>
    /// The record counts as free until its Init runs, so it has to be filled before another is
    /// asked for.
    /// </summary>
    public ThrowData_Runtime GetFreeThrowData() => all_ThrowRuntimeDatas.Take();

    /// <summary>Null when the table has nothing of that type and level.</summary>
    public ThrowBaseObj? Throw(ThrowData_Runtime throwData, int weaponLevel)
    {
        var thrown = GetFreeThrowObj(throwData.throwType, weaponLevel);
        thrown?.Transform.Position = throwData.origin;
        thrown?.Throw(throwData);
        return thrown;
    }

    public void ForceRecycle()
    {
        // Objects in use free their records once more below, which only clears the same flag
        // again.
        all_ThrowRuntimeDatas.RecycleAll();
        foreach (var pool in allThrowDict.Values.SelectMany(levels => levels))
            pool.RecycleAll();
    }

    protected override void OnInit()
    {
        mThrowConfig = ConfigController.Instance.GetThrowConfig();
        // The first batch copies the template of its level; later batches copy the row's shared
        // throwObj.
        foreach (var row in mThrowConfig.allThrowResList)
            allThrowDict[row.throwType] = row.throwObjList.ConvertAll(template =>
                new ReusePool<ThrowBaseObj>(row.initCount, () => Copy(template), row.createCount, () => Copy(row.throwObj)));
    }

    private ThrowBaseObj Copy(ThrowBaseObj template) => template.Object.SpawnInactive(Transform).Get<ThrowBaseObj>()!;

    private ThrowBaseObj? GetFreeThrowObj(ThrowType type, int weaponLevel) =>
        allThrowDict.GetValueOrDefault(type)?.ElementAtOrDefault(weaponLevel)?.Take();
}
