using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Holdout.Game.Battle;
using Holdout.Game.Data;

namespace Holdout.Tests.Game.Data;

public sealed class ConfigTableTests
{
    /// <summary>The first match of the pattern in the shipped table is replaced.</summary>
    [Theory]
    [InlineData("MapConfig", "(?s).*", "", "line 1")]
    [InlineData("MapConfig", "(?s).*", """{"itemList":[]}""", "itemList")]
    [InlineData("MapConfig", "\"Desert\"", "\"GrassLand\"", "row 2")]
    [InlineData("MapConfig", "\"Desert\"", "\"Moon\"", "allMapResList[1]")]
    [InlineData("MapConfig", "Maps/desert", "Maps/moon", "allMapResList[1]")]
    [InlineData("ItemConfig", "Pickups/Gold", "Monsters/slime", "itemList[2]")]
    [InlineData("ItemConfig", @"\[", "[null,", "line")]
    [InlineData("BulletConfig", "\"Shots/rocket\"", "null", "line")]
    [InlineData("CardConfig", "Sprites/icons/life", "Sprites/none", "buffList[0]")]
    [InlineData("WeaponUpGradeConfig", @",\s*""attackUp"":\s*[\d.]+", "", "targetConfig[0]")]
    [InlineData("WeaponConfig", @"""ShootSpeed"":\s*[\d.]+", "\"ShootSpeed\":0", "手枪")]
    [InlineData("WaveConfig", @"""monsterID"":\s*\d+", "\"monsterID\":999", "GrassLand wave 1")]
    [InlineData("BossConfig", @"""bossId"":\s*\d+", "\"bossId\":999", "GrassLand")]
    [InlineData("BreakAbleItemConfig", @"""id"":\s*\d+", "\"id\":999", "Gold")]
    public void AFaultyTableEndsStartUpNamingItsFileAndRow(string table, string pattern, string replacement, string row) =>
        AssertAborts(table, shipped => new Regex(pattern).Replace(shipped, replacement, 1), row);

    [Theory]
    [InlineData("MonsterConfig", "life", "$.WaveConfigList[0].monsterBaseData")]
    [InlineData("BossConfig", "life", "$.chargeShooterData.monsterBaseData")]
    [InlineData("BossConfig", "coolTimeMax", "$.chargeShooterData.BossSkill.charage")]
    [InlineData("PlayerDataConfig", "maxlife", "$")]
    [InlineData("WaveConfig", "countDownTime", "$.WaveConfigList[0]")]
    [InlineData("WeaponConfig", "AttackValue", "$.weaponConfigList[0]")]
    [InlineData("BulletConfig", "initCount", "$.allBulletResList[0]")]
    [InlineData("RankConfig", "offlineexperiencePercent", "$")]
    [InlineData("SkillUpGradeConfig", "goldprice", "$.mSkillUpGradeConfigList[0].skillGainData[0]")]
    public void ARowWithoutANumberThatTheGameNeedsEndsStartUpNamingIt(string table, string number, string row) =>
        AssertAborts(table, shipped => Without(number, shipped, count: 1), $": {row} (line ", $"'{number}'");

    /// <summary>Every table of the game that holds a number.</summary>
    public static TheoryData<Type> TablesWithNumbers =>
        [.. typeof(ConfigTable).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ConfigTable)) && HoldsANumber(type))];

    [Theory]
    [MemberData(nameof(TablesWithNumbers))]
    public void EveryTableStopsStartUpWhenARowLacksANumberThatIsNotOptional(Type table)
    {
        var dropped = "";
        var message = AssertAborts(table.Name, shipped =>
        {
            var root = JsonNode.Parse(shipped, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            dropped = DropARequiredNumber(root, table) ?? throw new InvalidOperationException($"{table.Name} has no number");
            return root!.ToJsonString();
        }, " (line ");
        Assert.Contains($"'{dropped}'", message);
    }

    [Fact]
    public void ANumberThatMayBeLeftOutTakesItsDefault()
    {
        using var game = new TestGame(prepare: _ =>
        {
            Spoil("WaveConfig", shipped => Without("VOfDifficulty", shipped));
            Spoil("MapConfig", shipped => Without("mapId", shipped));
            Spoil("CardConfig", shipped => Without("num", Without("ID", shipped)));
        });
        var tables = ConfigController.Instance;

        Assert.Null(game.Host.World.ExitRequest);
        var proportions = tables.GetWaveConfig().WaveConfigList.SelectMany(wave => wave.monsterList);
        Assert.All(proportions, it => Assert.Equal(1, it.VOfDifficulty));
        Assert.All(tables.GetMapConfig().allMapResList, map => Assert.Equal(0, map.mapId));
        Assert.Equal(5, tables.GetCardConfig().buffDictionart.Count);
    }

    [Fact]
    public void AMissingTableEndsStartUp() => AssertAborts("RankConfig", _ => new object(), "missing");

    [Fact]
    public void TheShippedShotgunAndSmgStartAsTheyContinue()
    {
        using var game = TestGame.InLobby();
        var upgrades = ConfigController.Instance.GetWeaponUpGradeConfig();

        Assert.Equal((3, 50f), (upgrades.霰弹枪.targetConfig[0].bulletCount, upgrades.霰弹枪.targetConfig[0].attackAngle));
        Assert.Equal(1, upgrades.SMG.targetConfig[0].shootSpeedUp);
    }

    [Fact]
    public void TheDesignersCalculatorsDeriveTheirColumns()
    {
        using var game = TestGame.InLobby();
        var tables = ConfigController.Instance;
        var (ranks, waves, slime) = (tables.GetRankConfig(), tables.GetWaveConfig(), tables.GetMonsterBaseDataConfig(1));
        (tables.GetPlayerDataConfig().maxlife, ranks.lifeGrowthPerPercent) = (100, 50);
        (ranks.experienceStart, ranks.experienceStartGrowthPercent) = (10, 50);
        (slime.life, slime.bloodGrow__Percentage) = (10, 100);
        var wave = waves.WaveConfigList[1];
        (wave.minMonsterCount, wave.maxMonsterCount) = (2, 4);
        var entry = new MonsterProportion { monsterID = 1, monsterProportion = 0.5f, num = 3 };
        wave.monsterList = [entry, new(), entry];

        ranks.CountValue();
        waves.CountMaxNum();

        Assert.Equal([(0, 10), (50, 15), (125, 22)],
            ranks.rankUpgradeList.Take(3).Select(row => (row.lifeValue, row.experience)));
        Assert.Equal((3f, 6f, "最少总血量:60; 最多总血量:120"), (wave.mayMin, wave.mayMax, wave.monsterAllLife));
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1]
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static IEnumerable<(MemberInfo Member, Type Type)> Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(it => ((MemberInfo)it, it.FieldType))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(it => ((MemberInfo)it, it.PropertyType)));

    // Sprites, templates and components are named by path, and are no rows.
    private static bool IsRow(Type type) =>
        type.IsClass && type.Namespace?.StartsWith("Holdout.Game") == true && !type.IsSubclassOf(typeof(Component));

    private static bool HoldsANumber(Type type) => HoldsANumber(type, []);

    private static bool HoldsANumber(Type type, HashSet<Type> seen) =>
        IsNumber(type) || (ElementOf(type) is { } element ? HoldsANumber(element, seen)
            : IsRow(type) && seen.Add(type)
                && Members(type).Any(it => HoldsANumber(it.Type, seen)));

    /// <summary>Takes the first number that its row's type does not mark optional out of a table, and gives its name.</summary>
    private static string? DropARequiredNumber(JsonNode? node, Type type)
    {
        if (ElementOf(type) is { } element)
            return node switch
            {
                JsonArray rows => rows.Select(row => DropARequiredNumber(row, element)).FirstOrDefault(it => it is not null),
                JsonObject rows => rows.Select(row => DropARequiredNumber(row.Value, element)).FirstOrDefault(it => it is not null),
                _ => null,
            };
        if (node is not JsonObject row)
            return null;
        foreach (var (key, value) in row.ToList())
        {
            if (Members(type).FirstOrDefault(it => it.Member.Name == key) is not ({ } member, var memberType))
                continue;
            if (IsNumber(memberType) && !member.IsDefined(typeof(OptionalAttribute)))
            {
                row.Remove(key);
                return key;
            }

            if (DropARequiredNumber(value, memberType) is { } name)
                return name;
        }

        return null;
    }

    /// <summary>The shipped table without a number's key and value, at its first places or all of them.</summary>
    private static string Without(string number, string table, int count = -1) =>
        new Regex($@"""{number}"":\s*[-\d.eE]+\s*,\s*").Replace(table, "", count);

    private static void Spoil(string table, Func<string, object> spoil)
    {
        var path = "Config/" + table;
        var spoilt = spoil(Assets.Require<string>(path));
        Assets.Define(path, () => spoilt);
    }

    /// <summary>Gives the message with which start-up ended.</summary>
    private static string AssertAborts(string table, Func<string, object> spoil, params string[] row)
    {
        var (setup, path) = (new HeadlessSetup(), "Config/" + table);
        setup.Preferences.Set(GameSaveController.StorageKey, "untouched");
        using var game = new TestGame(setup, _ => Spoil(table, spoil));
        game.Advance(1);
        game.Host.World.Quit();

        var exit = game.Host.World.ExitRequest!;
        Assert.NotEqual(0, exit.Code);
        Assert.StartsWith(path + ".json: ", exit.Message);
        Assert.All(row, piece => Assert.Contains(piece, exit.Message));
        Assert.Equal(["untouched"], setup.Preferences.Values.Values);
        return exit.Message ?? "";
    }
}
