/*
 * Looks up the names that the game uses as plain strings, which the compiler can't check: text
 * keys, sounds, effects and the clips of enemy rigs. Names come from the loaded tables and
 * templates, from static fields by reflection, and from string literals found in the source code
 * by pattern. AssertTexts and NamesInCode both refuse an empty list, so a search that stops
 * matching fails instead of passing with nothing checked.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Playtest;

namespace Holdout.Tests.Content;

/// <summary>Follows the names in tables, templates and code. A table's own resources are checked as it loads.</summary>
public sealed class ResourceNameTests : IDisposable
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Tests that never mention this field still need it, because the tables and controllers they
    /// read through Instance belong to the running game.
    /// </summary>
    private readonly TestGame game = TestGame.InRun();

    private static ConfigController Tables => ConfigController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTemplateFindsItsSpritesRigsAndTexts()
    {
        Assert.All(Assets.DefinedPaths.ToList(), path => Assert.NotNull(Assets.Load<object>(path)));
        // OfType drops the paths for which Load gives no template. Inactive labels count too, as
        // they may be shown later.
        var labels = Assets.DefinedPaths.Select(Assets.Load<Template>).OfType<Template>()
            .SelectMany(template => template.Root.GetAllInChildren(new List<LocalizationText>(), includeInactive: true));
        AssertTexts(labels.Select(label => label.keyString));
    }

    [Fact]
    public void EveryKeyInTheTablesAndTheCodeHasAText()
    {
        AssertTexts(Tables.GetRankConfig().rankUpgradeList.Select(it => it.text));
        AssertTexts(Tables.GetSkillUpGradeConfig().mSkillUpGradeConfigList.SelectMany(it => new[] { it.title, it.des }));
        AssertTexts(Tables.GetCardConfig().buffDictionart.Values.SelectMany(it => new[] { it.name, it.detial }));
        AssertTexts(Tables.GetWeaponResConfig().allWeaponResList.SelectMany(it => it.weaponLvRes)
            .SelectMany(it => new[] { it.englishName, it.description }));
        AssertTexts([.. Enum.GetNames<WaveType>(), .. CardController.filter.Select(it => it.ToString())]);
        // Finds a literal that is localized on the spot, either without braces or with {0} in it.
        // A key built from other values, such as "skill{id}", is passed over because its name is
        // known only at run time.
        AssertTexts(NamesInCode("""(?<name>"[^"{]+"|"[^"]*\{0\}[^"]*")\.Localized\("""));
    }

    [Fact]
    public void EverySoundHasAClip()
    {
        // A cue is found if it is held in a static field of type SoundCue, public or not, so a new
        // one is covered without a change here.
        var cues =
            from type in typeof(GameMain).Assembly.GetTypes()
            from field in type.GetFields(Statics)
            where field.FieldType == typeof(SoundCue)
            from name in ((SoundCue)field.GetValue(null)!).ClipNames
            select name;
        Assert.NotEmpty(cues);
        Assert.All(cues.Concat(BattleController.Instance.bgmName), name => Assert.NotNull(MoxMusicMgr.LoadAudioClip(name)));
    }

    /// <summary>
    /// The pattern knows three places where an effect is named by a literal. A new way of naming
    /// one needs its own alternative here.
    /// </summary>
    [Fact]
    public void EveryEffectHasATemplate() =>
        Assert.All(NamesInCode("""(ParticleEff\((\w+, )?|Effect = |Report\(dir, \w+, )(?<name>"[^"]+")"""),
            name => Assert.NotNull(GameEffController.Instance.GetFreeParticleEffObj(name)));

    /// <summary>A rig that is asked for a clip it lacks fails, and the game's disposal reports that.</summary>
    [Fact]
    public void EveryEnemyHasTheClipsOfAllItsStates()
    {
        game.MakeImmortal();
        game.StopLevelUps();
        game.Arm(level: 0);
        WaveController.Instance.ExitWave();
        // Each enemy is killed before the next is placed, so a failure points to one enemy.
        foreach (var id in Tables.GetMonsterConfig().WaveDictionary.Keys)
            Exercise(game.Place(id, Vector2.UnitX * 6));
        foreach (var id in Tables.GetBossConfig().waveTypeSpawnDic.Values)
            Exercise(ObjectPoolController.Instance.GetBoss(id, 1)!);
    }

    private static void AssertTexts(IEnumerable<string> keys)
    {
        Assert.NotEmpty(keys);
        // Except leaves the keys without a row, so the failure message lists them.
        Assert.Empty(keys.Except(ExcelDataMgr.Instance.Config.language.Select(row => row.ID)));
    }

    /// <summary>The string literals that a pattern's group "name" finds in the game's sources.</summary>
    private static List<string> NamesInCode(string pattern)
    {
        // Climbs from the test binaries to the folder that holds the solution, so the tests must
        // run inside a checkout of the sources.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Holdout.slnx")))
            root = root.Parent!;
        List<string> names =
        [
            .. Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
                .Select(match => match.Groups["name"].Value.Trim('"')),
        ];
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// Hurts the enemy, gives it four seconds on its own, forces each of its states for half a
    /// second and then kills it. An enemy without a state machine skips the forced states.
    /// </summary>
    private void Exercise(MonsterBase enemy)
    {
        enemy.OnHurt(new AttackDataRuntime(null, enemy.Object, 1, false, Vector2.UnitX));
        game.Advance(4);
        if (enemy is IGeneralFSM)
        {
            // Enemies have state enums of their own. Reading State through dynamic needs no common
            // type, and its runtime type lists the values to walk.
            dynamic machine = enemy;
            foreach (Enum state in Enum.GetValues(machine.State.GetType()))
            {
                machine.ChangeState(state);
                game.Advance(0.5);
            }
        }

        enemy.Kill();
        game.Advance(1);
    }
}
