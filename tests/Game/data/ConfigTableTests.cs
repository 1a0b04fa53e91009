/*
 * Checks that the game refuses to start on a faulty config table and says where the fault is, and
 * that numbers which may be missing take their defaults. A test hands a change to AssertAborts,
 * which starts a TestGame whose prepare step applies it through Spoil, then checks the exit code,
 * the message and the saved preferences. RequiredNumbers drives a test that removes the listed
 * numbers one at a time, and reflection over the ConfigTable types makes sure that no table with
 * numbers is missing from that list. The remaining tests load good tables and check shipped values
 * and the designers' calculators.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Holdout.Game.Battle;
using Holdout.Game.Data;

namespace Holdout.Tests.Game.Data;

/// <summary>
/// The patterns depend on the spelling and the order of entries in the shipped tables, because only
/// the first match is replaced. A pattern that no longer matches leaves its table intact, start-up
/// then goes through, and the case fails for want of an error. With (?s) the dot also crosses line
/// ends, so that pattern swallows a whole table.
/// </summary>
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
    [InlineData("WaveConfig", @"""monsterID"": 3, ""monsterProportion", "\"monsterID\": 999, \"monsterProportion",
        "GrassLand wave 4 names the missing monster 999")]
    [InlineData("WaveConfig", @"""monsterID"": 2, ""monsterProportion", "\"monsterID\": 0, \"monsterProportion",
        "GrassLand wave 3 names the missing monster 0")]
    [InlineData("WaveConfig", @"""eliteMonster"": \{ ""monsterID"": 19,", "\"eliteMonster\": { \"monsterID\": 999,",
        "Jungle wave 5 names the missing monster 999")]
    [InlineData("BossConfig", @"""bossId"":\s*\d+", "\"bossId\":999", "GrassLand")]
    [InlineData("BreakAbleItemConfig", @"""id"":\s*\d+", "\"id\":999", "Gold")]
    [InlineData("BossConfig", @"""ID"":\s*11,", "\"ID\":999,", "summonLaster")]
    [InlineData("ItemConfig", @"\{ ""id"": 2, [^}]*\},", "", "rows 1 and 2")]
    [InlineData("RankConfig", @"""levelNum"": 2,", "\"levelNum\": 3,", "row 2")]
    [InlineData("RankConfig", @"""experience"": 80,", "\"experience\": 0,", "row 2")]
    public void AFaultyTableEndsStartUpNamingItsFileAndRow(string table, string pattern, string replacement, string row) =>
        AssertAborts(table, shipped => new Regex(pattern).Replace(shipped, replacement, 1), row);

    /// <summary>The last wave of a stage names a monster that the monster table lacks, in its list or as its elite.</summary>
    [Theory]
    [InlineData("WaveConfigList", "GrassLand", "monsterList[0]")]
    [InlineData("WaveConfigList2", "Desert", "monsterList[0]")]
    [InlineData("WaveConfigList3", "Downtown", "monsterList[0]")]
    [InlineData("WaveConfigList4", "Jungle", "monsterList[0]")]
    [InlineData("WaveConfigList5", "Egypt", "monsterList[0]")]
    [InlineData("WaveConfigList5", "Egypt", "eliteMonster")]
    public void AMissingMonsterInAnyStagesWavesEndsStartUpNamingTheStageAndWave(string list, string stage, string entry)
    {
        // Set inside the change below, which runs while the game starts, and read only after
        // AssertAborts has returned.
        var wave = 0;
        var message = AssertAborts("WaveConfig", shipped =>
        {
            var root = Parse(shipped);
            // Cuts monsterList[0] down to monsterList and leaves eliteMonster as it is. Waves
            // without that entry are passed over, since a wave need not have an elite.
            var last = root[list]!.AsArray().Last(it => it![entry.Split('[')[0]] is not null)!;
            // The message has to give the row's own WaveID, so it is read from the table rather
            // than counted from the position.
            wave = (int)last["WaveID"]!;
            // RowAt walks a path step by step: $.monsterList[0] goes to the key monsterList and
            // then to index 0, while the leading $ matches nothing and is skipped.
            RowAt(last, "$." + entry)["monsterID"] = 999;
            return root.ToJsonString();
        });
        // Compares the entire end of the message, so a correct monster number with the wrong stage
        // or wave still fails.
        Assert.EndsWith($": {stage} wave {wave} names the missing monster 999", message);
    }

    /// <summary>What every boss skill must give.</summary>
    private const string Skill = "coolTimeMax triggerDisMin triggerDisMax bossBloodPercent";

    /// <summary>
    /// Shared by the ordinary monsters and the boss that has a monsterBaseData row. The names are
    /// split at single spaces, so a double space would produce an empty name.
    /// </summary>
    private const string Stats = "life speed attackValue bloodGrow__Percentage AttackGrowthValue_Percentage";

    /// <summary>
    /// Each table's rows, at the first place where each kind of row stands, and the numbers that such a row must give. A
    /// number left off this list may be left out of the table.
    /// </summary>
    public static TheoryData<string, string, string> RequiredNumbers => new()
    {
        { "MapConfig", "$.allMapResList[0]", "mapWidth mapHeight" },
        { "BulletConfig", "$.allBulletResList[0]", "initCount createCount" },
        { "ThrowConfig", "$.allThrowResList[0]", "initCount createCount" },
        { "WaveConfig", "$.WaveConfigList[0]", "WaveID countDownTime minMonsterCount maxMonsterCount" },
        { "WaveConfig", "$.WaveConfigList[0].monsterList[0]", "monsterID monsterProportion num" },
        { "WaveConfig", "$.WaveConfigList[1].eliteMonster", "monsterID speed blood AttackValue scale spawnTime" },
        {
            "WeaponConfig", "$.weaponConfigList[0]",
            "AttackValue CriticalValue CriticalDamage ShootSpeed KnockBackDis AttackRange StrikeCount PercingValue"
        },
        { "WeaponUpGradeConfig", "$.手枪.targetConfig[0]", "kickBackCount attackUp" },
        { "WeaponUpGradeConfig", "$.霰弹枪.targetConfig[0]", "bulletCount attackAngle attackUp" },
        { "WeaponUpGradeConfig", "$.SMG.targetConfig[0]", "shootSpeedUp attackUp" },
        { "WeaponUpGradeConfig", "$.狙击枪.targetConfig[0]", "strikeCount bulletRange attackUp" },
        { "WeaponUpGradeConfig", "$.喷火器.targetConfig[0]", "fireSecond fireDamage bulletRange attackUp" },
        { "WeaponUpGradeConfig", "$.火箭炮.targetConfig[0]", "explosionRange attackUp explosionAttackUp" },
        { "WeaponUpGradeConfig", "$.弩.targetConfig[0]", "kickBackCount attackUp" },
        { "WeaponUpGradeConfig", "$.加特林.targetConfig[0]", "shootSpeedUp attackUp" },
        { "WeaponUpGradeConfig", "$.燃烧瓶.targetConfig[0]", "bottleCount second attackRange attackUp" },
        { "WeaponUpGradeConfig", "$.地雷.targetConfig[0]", "bottleCount attackRange attackUp" },
        { "SkillUpGradeConfig", "$.mSkillUpGradeConfigList[0]", "skillID" },
        { "SkillUpGradeConfig", "$.mSkillUpGradeConfigList[0].skillGainData[0]", "goldprice gainValue" },
        { "CardConfig", "$.buffList[0].levelDetialList[0]", "level" },
        { "MonsterConfig", "$.WaveConfigList[0]", "ID" },
        { "MonsterConfig", "$.WaveConfigList[0].monsterBaseData", Stats },
        { "ItemConfig", "$.itemList[0]", "id" },
        { "LevelConfig", "$.levelConfig[0]", "levelNum experience" },
        {
            "PlayerDataConfig", "$",
            "maxlife lifeGrowth_Value lifeGrowth_Percent pickRange pickRangeGrowth_Value pickRangeGrowth_Percent "
            + "maxMoveSpeed maxMoveSpeedGrowth_Value maxMoveSpeedGrowth_Percent dodge dodgeGrowth_Value "
            + "dodgeGrowth_Percent revert revertGrowth_Value revertGrowth_Percent attack"
        },
        { "RankConfig", "$", "offlineexperiencePercent" },
        { "RankConfig", "$.goldUpfgrade", "exValue exPercent mul needGold" },
        { "RankConfig", "$.rankUpgradeList[0]", "levelNum lifeValue attackValue revertValue experience" },
        { "BreakAbleItemConfig", "$", "waveSpawnMaxNum" },
        { "BreakAbleItemConfig", "$.breakAbleItemPercents[0]", "id percent" },
        { "BossConfig", "$.testBoss", "id" },
        { "BossConfig", "$.testBoss.testBossSkill.charage", Skill },
        { "BossConfig", "$.chargeShooterData", "id" },
        { "BossConfig", "$.chargeShooterData.monsterBaseData", Stats },
        { "BossConfig", "$.chargeShooterData.BossSkill.charage", $"{Skill} chargeDisPercent chargeSpeed" },
        { "BossConfig", "$.chargeShooterData.BossSkill.continuousFire", $"{Skill} ButtleSpeed ButtleAttackValue" },
        { "BossConfig", "$.summonLaserData", "id followDis runAwayDis" },
        { "BossConfig", "$.summonLaserData.BossSkill.aimAndShoot", $"{Skill} laserAimTime laserWaitTime attackValue" },
        { "BossConfig", "$.summonLaserData.BossSkill.SummonNorMonster", $"{Skill} ID summonNum" },
        { "BossConfig", "$.summonLaserData.BossSkill.AroundSummonMonster", $"{Skill} ID summonNum" },
        { "BossConfig", "$.poisonWizardData", "id" },
        {
            "BossConfig", "$.poisonWizardData.BossSkill.poisonSphereBack",
            $"{Skill} rotateSpeed backSpeed attackValue rotateTime radius summonNum"
        },
        { "BossConfig", "$.poisonWizardData.BossSkill.summonMonster", $"{Skill} dis_LR" },
        { "BossConfig", "$.poisonWizardData.BossSkill.summonMonster.iD_NumList[0]", "id num" },
        { "BossConfig", "$.poisonWizardData.BossSkill.throwPoison", $"{Skill} throwHight flySpeed ToxinValue throwNum" },
        { "BossConfig", "$.octopusLaserData", "id" },
        { "BossConfig", "$.octopusLaserData.BossSkill.laserShoot", $"{Skill} laserAimTime waitTime attackValue" },
        { "BossConfig", "$.octopusLaserData.BossSkill.staticForce", $"{Skill} slowDownTime slowDownPerecent" },
        { "BossConfig", "$.octopusLaserData.BossSkill.summonLaster", $"{Skill} ID summonNum" },
        { "BossConfig", "$.golemData", "id" },
        { "BossConfig", "$.golemData.BossSkill.shoot", $"{Skill} ButtleSpeed ButtleAttackValue" },
        { "BossConfig", "$.golemData.BossSkill.shield", $"{Skill} damageReductionPerecent shieldTime" },
        { "BossConfig", "$.golemData.BossSkill.thump", $"{Skill} thumpTimeScale attackValue" },
        { "BossConfig", "$.waveTypeSpawnList[0]", "bossId" },
    };

    /// <summary>
    /// Each listed number is removed alone and costs a start of its own, so one fault cannot hide
    /// behind another in the same row.
    /// </summary>
    [Theory]
    [MemberData(nameof(RequiredNumbers))]
    public void ARowWithoutANumberThatTheGameNeedsEndsStartUpNamingIt(string table, string row, string numbers)
    {
        foreach (var number in numbers.Split(' '))
            AssertAborts(table, shipped =>
            {
                var root = Parse(shipped);
                // Remove gives false when the key is not there. A misspelt or outdated name in the
                // list therefore fails here with a clear message, not later as a start-up that
                // found no fault.
                Assert.True(RowAt(root, row).Remove(number), $"{table} has no {number} at {row}");
                // The message must contain the row's path followed by its line, and the missing
                // number in quotes.
                return root.ToJsonString();
            }, $": {row} (line ", $"'{number}'");
    }

    [Fact]
    public void EveryTableThatHoldsANumberIsNamedAbove()
    {
        // A table fills several rows of the list, and the set reduces them to one name each.
        var named = RequiredNumbers.Select(it => (string)it[0]).ToHashSet();
        // Finds the tables by their base class and relies on the type having the same name as the
        // table. A new table with numbers fails this test until it is listed. Only the table's
        // presence is checked, not whether each of its numbers is named.
        var tables = typeof(ConfigTable).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ConfigTable)) && HoldsANumber(type)).Select(type => type.Name);
        // Runs in one direction only: every table found must be listed.
        Assert.Empty(tables.Except(named));
    }

    /// <summary>What one table names must be in another: a weapon's seven levels, and a mother's young.</summary>
    [Fact]
    public void ARowThatAnotherTableLacksEndsStartUpNamingTheTableThatNeedsIt()
    {
        // The table that is changed and the table that is blamed differ here, which is why the
        // overload with a plain action is used. Removing the sniper's lv6 entry from
        // WeaponResConfig must be reported against WeaponConfig. The pattern takes the comma
        // before the entry too, so the list remains valid JSON.
        AssertAborts("WeaponConfig",
            () => Spoil("WeaponResConfig", shipped => new Regex(@",\s*\{[^}]*sniper/lv6[^}]*\}").Replace(shipped, "")),
            "狙击枪 needs levels 0 to 6");
        AssertAborts("MonsterConfig", () =>
        {
            // Monster 13 becomes 99 in its own row, so that whatever still asks for 13 finds
            // nothing.
            Spoil("MonsterConfig", shipped => shipped.Replace("\"ID\": 13,", "\"ID\": 99,"));
            // The waves are changed along with it. Otherwise their own check for missing monsters
            // could end start-up first, and the message would not be about a mother's young.
            Spoil("WaveConfig", shipped => new Regex(@"""monsterID"":\s*13,").Replace(shipped, "\"monsterID\": 99,"));
        }, "the young of row");
    }

    [Fact]
    public void ANumberThatMayBeLeftOutTakesItsDefault()
    {
        // The changes are made in the prepare step, so they are in place when start-up reads the
        // tables.
        using var game = new TestGame(prepare: _ =>
        {
            // Without removes the key, its value and the comma after it. A number that stands last
            // in its row has no such comma and would stay where it is.
            Spoil("WaveConfig", shipped => Without("VOfDifficulty", shipped));
            Spoil("MapConfig", shipped => Without("mapId", shipped));
            // Two numbers leave the same table in a single change, the inner call first.
            Spoil("CardConfig", shipped => Without("num", Without("ID", shipped)));
        });
        var tables = ConfigController.Instance;

        // No exit request means that start-up accepted the tables in spite of the gaps.
        Assert.Null(game.Host.World.ExitRequest);
        var proportions = tables.GetWaveConfig().WaveConfigList.SelectMany(wave => wave.monsterList);
        // This default is 1 and not the usual 0 of a number, whereas mapId below does fall back to
        // 0.
        Assert.All(proportions, it => Assert.Equal(1, it.VOfDifficulty));
        Assert.All(tables.GetMapConfig().allMapResList, map => Assert.Equal(0, map.mapId));
        // All five buffs must still have an entry of their own after the card table has lost its
        // ID values.
        Assert.Equal(5, tables.GetCardConfig().buffDictionart.Count);
    }

    /// <summary>
    /// The path stays defined but yields an object that is not text, and start-up is expected to
    /// report that as a missing table.
    /// </summary>
    [Fact]
    public void AMissingTableEndsStartUp() => AssertAborts("RankConfig", _ => new object(), "missing");

    [Fact]
    public void TheShippedShotgunAndSmgStartAsTheyContinue()
    {
        using var game = TestGame.InLobby();
        var upgrades = ConfigController.Instance.GetWeaponUpGradeConfig();

        Assert.Equal((3, 50f), (upgrades.霰弹枪.targetConfig[0].bulletCount, upgrades.霰弹枪.targetConfig[0].attackAngle));
        // The speed-up is a factor on the weapon table's rate of fire, so 1 leaves the first level
        // at that rate.
        Assert.Equal(1, upgrades.SMG.targetConfig[0].shootSpeedUp);
    }

    [Fact]
    public void TheDesignersCalculatorsDeriveTheirColumns()
    {
        using var game = TestGame.InLobby();
        var tables = ConfigController.Instance;
        // Shipped values are overwritten with round ones below, so the expected results can be
        // worked out by hand and do not move with the game's balance.
        var (ranks, waves, slime) = (tables.GetRankConfig(), tables.GetWaveConfig(), tables.GetMonsterBaseDataConfig(1));
        (tables.GetPlayerDataConfig().maxlife, ranks.lifeGrowthPerPercent) = (100, 50);
        (ranks.experienceStart, ranks.experienceStartGrowthPercent) = (10, 50);
        (slime.life, slime.bloodGrow__Percentage) = (10, 100);
        var wave = waves.WaveConfigList[1];
        (wave.minMonsterCount, wave.maxMonsterCount) = (2, 4);
        var entry = new MonsterProportion { monsterID = 1, monsterProportion = 0.5f, num = 3 };
        // The same entry stands on both sides of an empty one, and the expected counts are those
        // of a single entry.
        wave.monsterList = [entry, new(), entry];

        ranks.CountValue();
        waves.CountMaxNum();

        // Life grows by half from 100 to 150 and 225, and the rows hold the gain over 100: 0, 50
        // and 125. Experience goes 10, 15 and then 22.5, which is stored as 22.
        Assert.Equal([(0, 10), (50, 15), (125, 22)],
            ranks.rankUpgradeList.Take(3).Select(row => (row.lifeValue, row.experience)));
        // The counts are 2 x 0.5 x 3 = 3 and 4 x 0.5 x 3 = 6. In this second wave a slime's 10
        // life has doubled once to 20, which gives totals of 60 and 120.
        Assert.Equal((3f, 6f, "最少总血量:60; 最多总血量:120"), (wave.mayMin, wave.mayMax, wave.monsterAllLife));
    }

    /// <summary>
    /// Matches these three types exactly. An enum, a long or a nullable int is not seen as a
    /// number, so a table holding only those would escape the check.
    /// </summary>
    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);

    /// <summary>
    /// Gives what a collection holds: the element of an array or a List, and the value of a
    /// Dictionary, whose key is ignored. Null means that the type is not one of these, and a
    /// collection declared as an interface is not recognised.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1]
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>
    /// Covers public instance fields and properties, inherited ones included. Private and static
    /// members are left out.
    /// </summary>
    private static IEnumerable<(MemberInfo Member, Type Type)> Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(it => ((MemberInfo)it, it.FieldType))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(it => ((MemberInfo)it, it.PropertyType)));

    // Sprites, templates and components are named by path, and are no rows.
    private static bool IsRow(Type type) =>
        type.IsClass && type.Namespace?.StartsWith("Holdout.Game") == true && !type.IsSubclassOf(typeof(Component));

    /// <summary>
    /// Starts the search with an empty set of visited types, so no search is influenced by an
    /// earlier one.
    /// </summary>
    private static bool HoldsANumber(Type type) => HoldsANumber(type, []);

    /// <summary>
    /// A number counts at once, a collection is judged by its element, and a row by its members, at
    /// any depth. The set ends the search for types that refer to themselves. Meeting a type again
    /// gives false, which loses nothing, because its first visit already feeds the same overall
    /// answer.
    /// </summary>
    private static bool HoldsANumber(Type type, HashSet<Type> seen) =>
        IsNumber(type) || (ElementOf(type) is { } element ? HoldsANumber(element, seen)
            : IsRow(type) && seen.Add(type)
                && Members(type).Any(it => HoldsANumber(it.Type, seen)));

    /// <summary>
    /// Comments in a table are skipped, since the parser rejects them by default. They are gone
    /// from the text that a test writes back.
    /// </summary>
    private static JsonNode Parse(string table) =>
        JsonNode.Parse(table, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;

    /// <summary>The row at a path such as <c>$.rows[0].stats</c>.</summary>
    private static JsonObject RowAt(JsonNode root, string path) =>
        Regex.Matches(path, @"\.([^.\[]+)|\[(\d+)\]").Aggregate(root, (node, step) =>
            step.Groups[1].Success ? node[step.Groups[1].Value]! : node[int.Parse(step.Groups[2].Value)]!).AsObject();

    /// <summary>The shipped table without a number's key and value, at its first places or all of them.</summary>
    private static string Without(string number, string table, int count = -1) =>
        new Regex($@"""{number}"":\s*[-\d.eE]+\s*,\s*").Replace(table, "", count);

    private static void Spoil(string table, Func<string, object> spoil)
    {
        var path = "Config/" + table;
        // The changed text is produced before the path is defined again. Inside the new
        // definition, the call to Require would ask for the very path being defined.
        var spoilt = spoil(Assets.Require<string>(path));
        Assets.Define(path, () => spoilt);
    }

    /// <summary>Gives the message with which start-up ended.</summary>
    private static string AssertAborts(string table, Func<string, object> spoil, params string[] row) =>
        AssertAborts(table, () => Spoil(table, spoil), row);

    /// <summary>Gives the message with which start-up ended, naming the file.</summary>
    private static string AssertAborts(string file, Action spoil, params string[] row)
    {
        var (setup, path) = (new HeadlessSetup(), "Config/" + file);
        // Puts a known text in place of a saved game, so that any write to it during the failed
        // start shows up at the end.
        setup.Preferences.Set(GameSaveController.StorageKey, "untouched");
        // The change runs as the prepare step, and the tables are read after it.
        using var game = new TestGame(setup, _ => spoil());
        game.Advance(1);
        // Quitting after the failure must neither replace the exit request with a successful one
        // nor save anything over the stored game.
        game.Host.World.Quit();

        var exit = game.Host.World.ExitRequest!;
        Assert.NotEqual(0, exit.Code);
        // The message has to begin with the file at fault, which need not be the file that was
        // changed.
        Assert.StartsWith(path + ".json: ", exit.Message);
        // The report must fit on a single line.
        Assert.DoesNotContain('\n', exit.Message!);
        // Each piece is looked for separately, so their order in the message does not matter.
        Assert.All(row, piece => Assert.Contains(piece, exit.Message));
        // Exactly one stored value may exist, still with its first text, so a save under another
        // key fails as well.
        Assert.Equal(["untouched"], setup.Preferences.Values.Values);
        return exit.Message ?? "";
    }
}
