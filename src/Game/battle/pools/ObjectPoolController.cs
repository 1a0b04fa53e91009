/*
 * Keeps the battle's reusable objects in BattlePools: one pool per id for monsters, bosses and
 * items, and one per kind for the rest. OnInit builds the pools from the templates in the public
 * fields and from the config tables, so the Get and Recycle methods work only after it has run. A
 * Get method takes an active copy out of a pool, and the Recycle method of the same kind puts it
 * back, finding the pool by the object's own id where there are several. Only monsters and damage
 * numbers are stocked in advance; the other pools start empty and fill as copies come back.
 */
using static Holdout.Game.Framework.EventNameDataBase;

namespace Holdout.Game.Battle;

/// <summary>The pools of enemies, their shots, pickups, boxes, spawn markers and damage numbers.</summary>
public sealed class ObjectPoolController : SceneSingleton<ObjectPoolController>
{
    /// <summary>
    /// Ten stored copies cover nine takes in a row; the tenth makes a new copy, because GetFromPool
    /// leaves the last one in the stack.
    /// </summary>
    private const int WarmCount = 10;
    private const string NoId = "从怪物池子中提取ID不能为0";

    public Transform monsterPoint = null!;
    public Transform monsterSpawnEffectPoint = null!;
    public MonsterSpawnWarning monsterSpawnEffect = null!;
    public Transform itmePoint = null!;
    public Transform message_HurtValuePoint = null!;
    public Transform monsterBulletPoint = null!;
    public MonsterBullet monsterBullet = null!;
    public Transform monsterToxinPoint = null!;
    public MonsterToxin monsterToxin = null!;
    public Transform breakAbleItemPoint = null!;
    public BreakAbleItem breakAbleItem = null!;
    public Transform bossPoint = null!;
    public Transform MonsterToxin_PWPoint = null!;
    public MonsterToxin_PW monsterToxin_PW = null!;

    /// <summary>
    /// RecycleMonster finds the pool by m.id, so a copy has to come back with the id under which it
    /// was taken.
    /// </summary>
    private readonly Dictionary<int, BattlePool<MonsterBase>> monsterPool = [];
    private readonly Dictionary<int, BattlePool<MonsterBase>> bossPool = [];
    private readonly Dictionary<int, BattlePool<ItemBase>> itemPool = [];
    private BattlePool<MonsterSpawnWarning> monsterSpawnEffectPool = null!;
    private BattlePool<Message_HurtValue> message_HurtValuePool = null!;
    private BattlePool<MonsterBullet> monsterBulletPool = null!;
    private BattlePool<MonsterToxin> monsterToxinPool = null!;
    private BattlePool<MonsterToxin_PW> MonsterToxin_PWPool = null!;
    private BattlePool<BreakAbleItem> breakAbleItemPool = null!;

    private static ConfigController Tables => ConfigController.Instance;

    /// <summary>Pushes active copies onto a caller's stack.</summary>
    public static void Create(Transform spawn, int num, Stack<Transform> pool, Transform point)
    {
        // These copies belong to no BattlePool; the caller owns the stack and what is on it. A num
        // of 0 or less pushes nothing.
        for (var i = 0; i < num; i++)
            pool.Push(spawn.Object.Spawn(point).Transform);
    }

    /// <summary>A monster with its stats grown for the current wave.</summary>
    public MonsterBase? GetMonster(int id, float difficulty) =>
        Take(monsterPool, id) is { } monster ? Prepare(monster, id, difficulty) : null;

    /// <summary>Bosses keep their own difficulty.</summary>
    public MonsterBase? GetBoss(int id, float difficulty)
    {
        // Take gives null for an id of 0, and the boss's own Recycle is then skipped. Otherwise it
        // runs on a copy that GetFromPool has already switched on.
        var boss = Take(bossPool, id);
        boss?.Recycle();
        return boss;
    }

    public ItemBase GetItem(int _id)
    {
        // An id that the item table lacks throws here, as there is no null result. The id is
        // written on the copy because RecycleItem looks up the pool by it.
        var item = itemPool[_id].GetFromPool();
        item.id = _id;
        return item;
    }

    public BreakAbleItem GetBreakAbleItem()
    {
        var box = breakAbleItemPool.GetFromPool();
        box.Recycle();
        return box;
    }

    public MonsterSpawnWarning GetMonsterSpawnEffectList() => monsterSpawnEffectPool.GetFromPool();

    public Message_HurtValue GetMessage_HurtValue() => message_HurtValuePool.GetFromPool();

    public MonsterBullet GetMonsterBullet() => monsterBulletPool.GetFromPool();

    public MonsterToxin GetMonsterToxin() => monsterToxinPool.GetFromPool();

    public MonsterToxin_PW GetMonsterToxin_PW() => MonsterToxin_PWPool.GetFromPool();

    public void RecycleMonster(MonsterBase m) => monsterPool[m.id].Recycle(m);

    /// <summary>
    /// Bosses and monsters share the type MonsterBase, so the compiler can't tell them apart: the
    /// caller must choose the Recycle method that matches the Get method it used.
    /// </summary>
    public void RecycleBoss(MonsterBase m) => bossPool[m.id].Recycle(m);

    public void RecycleItem(ItemBase e) => itemPool[e.id].Recycle(e);

    public void RecycleBreakAbleItem(BreakAbleItem e) => breakAbleItemPool.Recycle(e);

    public void RecycleMonsterSpawnEffect(MonsterSpawnWarning e) => monsterSpawnEffectPool.Recycle(e);

    public void RecycleMessage_HurtValue(Message_HurtValue e) => message_HurtValuePool.Recycle(e);

    public void RecycleMonsterBullet(MonsterBullet e) => monsterBulletPool.Recycle(e);

    public void RecycleMonsterToxin(MonsterToxin e) => monsterToxinPool.Recycle(e);

    public void RecycleMonsterToxin_PW(MonsterToxin_PW e) => MonsterToxin_PWPool.Recycle(e);

    protected override void OnInit()
    {
        WarmMonsters();
        monsterSpawnEffectPool = new(monsterSpawnEffect, monsterSpawnEffectPoint);
        foreach (var row in Tables.GetItemConfig().itemList)
            itemPool[row.id] = new(Tables.GetItemConfig(row.id), itmePoint);
        WarmDamageNumbers();
        monsterBulletPool = new(monsterBullet, monsterBulletPoint);
        monsterToxinPool = new(monsterToxin, monsterToxinPoint);
        breakAbleItemPool = new(breakAbleItem, breakAbleItemPoint);
        // TryAdd is false for a bossId that already has a pool, so rows with the bosses 7, 8 and 7
        // leave two pools and log one error. The surplus pool costs little, since a BattlePool
        // spawns nothing until asked.
        foreach (var row in Tables.GetBossConfig().waveTypeSpawnList)
            if (!bossPool.TryAdd(row.bossId, new(Tables.GetBossConfig().bossIdDic[row.bossId], bossPoint)))
                Log.Error("有两关生成的boss相同" + row.bossId);

        // A boss that ends no stage, such as the test boss, still needs a pool to go back to.
        foreach (var (id, boss) in Tables.GetBossConfig().bossIdDic)
            bossPool.TryAdd(id, new(boss, bossPoint));
        MonsterToxin_PWPool = new(monsterToxin_PW, MonsterToxin_PWPoint);
    }

    private static MonsterBase? Take(Dictionary<int, BattlePool<MonsterBase>> pools, int id)
    {
        // An id of 0 is logged and gives null, which GetMonster and GetBoss pass on to their
        // callers. Any other id without a pool throws from the indexer.
        if (id != 0)
            return pools[id].GetFromPool();
        Log.Info(NoId);
        return null;
    }

    private static MonsterBase Prepare(MonsterBase monster, int id, float difficulty)
    {
        // The monster's own Recycle comes last, when the data of this id and the difficulty are
        // already in place. GetMonster prepares a copy at each take, so the difficulty of 1 used
        // in warming is replaced before a fight.
        monster.SetData(id, Tables.GetMonsterBaseDataConfig(id));
        monster.VOfDifficulty = difficulty;
        monster.Recycle();
        return monster;
    }

    private void WarmMonsters()
    {
        foreach (var row in Tables.GetMonsterConfig().WaveConfigList)
        {
            var pool = monsterPool[row.ID] = new(Tables.GetMonsterConfig(row.ID), monsterPoint);
            // Make is used instead of GetFromPool, which would pop a stored copy as soon as there
            // were two, and the stock would stay at two instead of reaching ten.
            for (var i = 0; i < WarmCount; i++)
                pool.Recycle(Prepare(pool.Make(), row.ID, 1));
        }
    }

    // Showing one number of each kind now keeps the cost of the first out of the first wave.
    private void WarmDamageNumbers()
    {
        // The template belongs to the message window, so that window has to exist before OnInit
        // runs.
        message_HurtValuePool = new(Panel_Message.Window.message_HurtValue, message_HurtValuePoint);
        for (var i = 0; i < WarmCount; i++)
            message_HurtValuePool.Recycle(message_HurtValuePool.Make());
        Panel_Message_ShowHurtValue.Raise(1f, Vector2.Zero, false);
        Panel_Message_ShowHurtValue_Custom.Raise(1f, Vector2.Zero, Color.Red);
        Panel_Message_ShowHurtValue_Custom_String.Raise("1", Vector2.Zero, Color.Red);
    }
}
