/*
 * Hands out the hero's bullets and the records that describe their shots. OnInit builds, for each
 * bullet type, a list of pools indexed by weapon level. A weapon takes a record from
 * GetFreeBulletData, fills it and passes it to Shoot, which places and launches a free bullet;
 * that bullet frees the record when it is recycled.
 */
namespace Holdout.Game.Battle;

/// <summary>The pools of the hero's bullets, by type and weapon level, and of their records.</summary>
public sealed class BulletController : SceneSingleton<BulletController>
{
    private const int bulletCachedCount = 50;

    private readonly Dictionary<BulletType, List<ReusePool<BulletObj>>> allBulletDictNew = [];
    private readonly ReusePool<BulletData_Runtime> all_BulletRuntimeDatas =
        new(bulletCachedCount, () => new(), bulletCachedCount);
    private BulletConfig mBulletConfig = null!;

    /// <summary>
    /// Taking a record does not reserve it. It counts as free until its Init runs, so a second call
    /// before that returns the same record.
    /// </summary>
    public BulletData_Runtime GetFreeBulletData() => all_BulletRuntimeDatas.Take();

    /// <summary>Null when the table has no bullet of that type and level.</summary>
    public BulletObj? Shoot(BulletData_Runtime bulletData, int weaponLevel)
    {
        if (GetFreeBulletObj(bulletData.bulletType, weaponLevel) is not { } bullet)
            return null;
        // The bullet is still switched off here, so it is never seen at the place of its last
        // flight.
        bullet.Transform.Position = bulletData.origin;
        bullet.Shoot(bulletData);
        WeaponEffHelper.AddEff(bullet.Object, bulletData.weaponEff);
        return bullet;
    }

    public void ForceRecycle()
    {
        foreach (var pool in allBulletDictNew.Values.SelectMany(levels => levels))
            pool.RecycleAll();
        all_BulletRuntimeDatas.RecycleAll();
    }

    protected override void OnInit()
    {
        mBulletConfig = ConfigController.Instance.GetBulletConfig();
        foreach (var row in mBulletConfig.allBulletResList)
            allBulletDictNew[row.bulletType] = row.bulletObjList.ConvertAll(template =>
                new ReusePool<BulletObj>(
                    row.initCount, () => template.Object.SpawnInactive(Transform).Get<BulletObj>()!, row.createCount));
    }

    /// <summary>
    /// An unknown type, or a level outside the list, falls through to null: with three templates,
    /// level 3 has no bullet.
    /// </summary>
    private BulletObj? GetFreeBulletObj(BulletType type, int weaponLevel) =>
        allBulletDictNew.GetValueOrDefault(type)?.ElementAtOrDefault(weaponLevel)?.Take();
}
