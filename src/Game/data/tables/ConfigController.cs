/*
 * Reads each table from a text asset named after its class, keeps it in a field and serves it
 * through a getter. Load is a coroutine: it waits for one asset at a time, parses it, and after
 * the last one lets the parsed tables validate themselves with this controller at hand. Parsing
 * and validation both go through Attempt, where the first table error sets HasFailed, aborts the
 * application and turns the remaining steps into no-ops. The getters return null until their table
 * is stored, so code that needs the tables has to wait for Load to finish.
 */
namespace Holdout.Game.Data;

/// <summary>Loads the sixteen tables, one a frame, and hands them out. A faulty table ends the application.</summary>
public sealed class ConfigController : SceneSingleton<ConfigController>
{
    /// <summary>
    /// Holds the tables that parsed, in loading order, which is also the order of validation.
    /// </summary>
    private readonly List<ConfigTable> loaded = [];
    private MapConfig MapConfig = null!;
    private BulletConfig BulletConfig = null!;
    private ThrowConfig ThrowConfig = null!;
    private WaveConfig WaveConfig = null!;
    private WeaponResConfig WeaponResConfig = null!;
    private WeaponConfig WeaponConfig = null!;
    private WeaponUpGradeConfig WeaponUpGradeConfig = null!;
    private SkillUpGradeConfig SkillUpGradeConfig = null!;
    private CardConfig cardConfig = null!;
    private MonsterConfig monsterConfig = null!;
    private ItemConfig itemConfig = null!;
    private LevelConfig levelConfig = null!;
    private PlayerDataConfig playerDataConfig = null!;
    private RankConfig rankConfig = null!;
    private BreakAbleItemConfig breakAbleItemConfig = null!;
    private BossConfig bossConfig = null!;

    /// <summary>
    /// Once true it stays true. A table error doesn't escape from Load, so its caller has to look
    /// here to learn whether the tables can be used.
    /// </summary>
    public bool HasFailed { get; private set; }

    public MapConfig GetMapConfig() => MapConfig;

    public BulletConfig GetBulletConfig() => BulletConfig;

    public ThrowConfig GetThrowConfig() => ThrowConfig;

    public WaveConfig GetWaveConfig() => WaveConfig;

    public WeaponResConfig GetWeaponResConfig() => WeaponResConfig;

    public WeaponConfig GetWeaponConfig() => WeaponConfig;

    public WeaponUpGradeConfig GetWeaponUpGradeConfig() => WeaponUpGradeConfig;

    public SkillUpGradeConfig GetSkillUpGradeConfig() => SkillUpGradeConfig;

    public CardConfig GetCardConfig() => cardConfig;

    public MonsterConfig GetMonsterConfig() => monsterConfig;

    public ItemConfig GetItemConfig() => itemConfig;

    public LevelConfig GetLevelConfig() => levelConfig;

    public PlayerDataConfig GetPlayerDataConfig() => playerDataConfig;

    public RankConfig GetRankConfig() => rankConfig;

    public BreakAbleItemConfig GetBreakAbleItemConfig() => breakAbleItemConfig;

    public BossConfig GetBossConfig() => bossConfig;

    /// <summary>
    /// The id must be in the table; a missing one is not handled here. The same holds for the two
    /// lookups below.
    /// </summary>
    public MonsterBase GetMonsterConfig(int id) => monsterConfig.WaveDictionary[id].monster;

    public MonsterBaseData GetMonsterBaseDataConfig(int id) => monsterConfig.WaveDictionary[id].monsterBaseData;

    public ItemBase GetItemConfig(int id) => itemConfig.itemDic[id].item;

    /// <summary>
    /// Meant to run once: a second run would add to the loaded list again and validate the earlier
    /// tables along with the new ones.
    /// </summary>
    public IEnumerator Load()
    {
        // Each line yields a nested coroutine, which the runner must finish before going on. A new
        // table needs a line here, or its field stays null.
        yield return Load<WaveConfig>(table => WaveConfig = table);
        yield return Load<MapConfig>(table => MapConfig = table);
        yield return Load<BulletConfig>(table => BulletConfig = table);
        yield return Load<ThrowConfig>(table => ThrowConfig = table);
        yield return Load<WeaponConfig>(table => WeaponConfig = table);
        yield return Load<WeaponUpGradeConfig>(table => WeaponUpGradeConfig = table);
        yield return Load<WeaponResConfig>(table => WeaponResConfig = table);
        yield return Load<SkillUpGradeConfig>(table => SkillUpGradeConfig = table);
        yield return Load<CardConfig>(table => cardConfig = table);
        yield return Load<MonsterConfig>(table => monsterConfig = table);
        yield return Load<ItemConfig>(table => itemConfig = table);
        yield return Load<LevelConfig>(table => levelConfig = table);
        yield return Load<PlayerDataConfig>(table => playerDataConfig = table);
        yield return Load<RankConfig>(table => rankConfig = table);
        yield return Load<BreakAbleItemConfig>(table => breakAbleItemConfig = table);
        yield return Load<BossConfig>(table => bossConfig = table);
        // Validation waits until the fields are filled, because a table is given the controller
        // and may look into any other table. After a failure the loop still runs, but does
        // nothing.
        foreach (var table in loaded)
            Attempt(table.GetType(), () => table.Validate(this));
    }

    /// <summary>
    /// The class name is part of the asset path, so WaveConfig is read from Config/WaveConfig and
    /// renaming the class means renaming the asset.
    /// </summary>
    private static string PathOf(Type table) => "Config/" + table.Name;

    /// <summary>
    /// The field is set through a callback because an iterator can't take a ref parameter.
    /// </summary>
    private IEnumerator Load<T>(Action<T> store) where T : ConfigTable
    {
        var request = Assets.LoadAsync<string>(PathOf(typeof(T)));
        yield return request;
        // Runs after the wait, when the asset can be read. If parsing throws, the table is neither
        // listed nor stored, and so never validated.
        Attempt(typeof(T), () =>
        {
            var table = TableReader.Read<T>(request.Asset);
            loaded.Add(table);
            store(table);
        });
    }

    /// <summary>
    /// Catches table errors alone; any other exception passes through to whoever runs the
    /// coroutine. The table's type is passed in so that the message can name the faulty asset.
    /// </summary>
    private void Attempt(Type table, Action step)
    {
        try
        {
            if (!HasFailed)
                step();
        }
        catch (TableException failure)
        {
            // Set before the abort, so steps that still run afterwards are skipped and the first
            // error is the one reported.
            HasFailed = true;
            App.Abort($"{PathOf(table)}.json: {failure.Message}");
        }
    }
}
