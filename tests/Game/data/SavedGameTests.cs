/*
 * Follows the saved record from its stored text through a start of the game and back into text. A
 * test puts a text into the headless preferences, lets the game read and repair it while starting,
 * and then checks the fields in memory, the screens or the text written back. The stored text
 * changes when the game saves, so a test has to save, pause or quit before it looks there for a
 * result. Cases with one odd value take the full record and swap that value in, which lets them
 * check that the rest survives.
 */
using System.Text.Json.Nodes;
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Data;

public sealed class SavedGameTests
{
    private const string Key = GameSaveController.StorageKey;

    /// <summary>Every key, in order, with a value that a new record doesn't have.</summary>
    private static readonly string Record = $$$"""
        {"isUpgradeVersion":false,"firstVersion":"{{{App.Version}}}","gold":777,"power":31,"Level":4,"CurrentLevelExperience":3,
        "RankLevel":2,"CurrentRankExperience":5,"oneTimeEvent":["seen"],"playTime":61,"lastLoginTime":"2030-06-01T12:00:00",
        "offlineExperienceMinute":0,"isCommentVersion":true,"CommentStartCount":4,"WaveNum":3,"WaveType":1,"PassLevelCount":1,
        "buffData":[{"level":2,"type":3}],"weaponData":[{"level":1,"type":9}],"UnLockBigLevelRecord":[0,1],
        "UnLockBigLevelAnimRecord":[0,1],"beginPowerRecoverTime":"",
        "CoinDailyAdData":{"beginFreeFirstTime":"1906545600","beginFreeAdTime":"1906545600","GetFreeByAdCount":1},
        "PowerDailyAdData":{"beginFreeFirstTime":"","beginFreeAdTime":"","GetFreeByAdCount":0},
        "skillGainDataDict":{"2":{"level":1}},"isMusicOn":false,"isSoundOn":false,"WatchAd2ReliveCount":1}
        """.ReplaceLineEndings("");

    /// <summary>
    /// Compares whole texts rather than parsed JSON, so a moved key or a 1 written as 1.0 fails
    /// too. That is why the record's literal loses its line breaks.
    /// </summary>
    [Fact]
    public void TheRecordIsWrittenBackWithTheSameKeysOrderAndNumberForms()
    {
        using var game = Launch(Record);
        // The game has read the record by now. Without clearing it, the comparison would pass on
        // the launch text even if quitting wrote nothing.
        game.Host.Setup.Preferences.Values.Clear();
        // Events and play time can change while the game runs, so both go back to the record's
        // values before the exact comparison.
        game.Save.oneTimeEvent.RemoveAll(name => name != "seen");
        game.Save.playTime = 61;

        game.Host.World.Quit();

        Assert.Equal(Record, Stored(game));
    }

    [Fact]
    public void ANewRecordIsWrittenOnPauseAndQuitOnlyAndReadBack()
    {
        using var game = TestGame.InLobby();
        Assert.Equal((100, 30, 1, 2), (game.Save.gold, game.Save.power, game.Save.RankLevel, game.Save.WatchAd2ReliveCount));
        Assert.Equal([WaveType.GrassLand], game.Save.UnLockBigLevelAnimRecord);
        GameSaveController.Instance.Gold = 5;
        game.Advance(1);
        // A changed value and a second of play leave the store empty: setting gold doesn't save by
        // itself.
        Assert.Empty(Stored(game));

        game.Host.World.SetPaused(true);
        Assert.Contains("\"gold\":5,", Stored(game));
        game.Host.World.SetPaused(false);
        // Set after the write on pause, which stored 5, so a 6 in the next game proves a later
        // write.
        GameSaveController.Instance.Gold = 6;

        using var again = game.Relaunch();
        Assert.Equal(6, again.Save.gold);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"gold":5""")]
    [InlineData("""{"firstVersion":"\ud800"}""")]
    [InlineData("\"gold\"")]
    public void AnUnreadableTextIsKeptAsideWithoutReplacingAnEarlierOne(string text)
    {
        var setup = new HeadlessSetup();
        // Takes the first place for unreadable texts, which forces the new one to the same key
        // with .2 at its end.
        setup.Preferences.Set(GameSaveController.UnreadableKey, "earlier");
        setup.Preferences.Set(Key, text);
        using var game = new TestGame(setup);
        game.ExpectError("初始化失败,用新数据代替");

        // Quitting writes the new record over the unreadable text, whose copy is then the one
        // place where it survives.
        game.Host.World.Quit();
        Assert.Equal(text, setup.Preferences.Get(GameSaveController.UnreadableKey + ".2"));
        Assert.Contains(GameSaveController.UnreadableKey + ".2.", Assert.Single(game.Host.Reports));

        // A gold of 100 is a new record's value, so nothing of the broken text was taken over, not
        // even from the case that has a gold of 5.
        Assert.Contains("\"gold\":100,", Stored(game));
        Assert.Contains(text, setup.Preferences.Values.Values);
        Assert.Contains("earlier", setup.Preferences.Values.Values);
    }

    /// <summary>
    /// The same text is already in the first place, so a second start with it must not fill another
    /// one.
    /// </summary>
    [Fact]
    public void ATextThatIsAlreadyKeptAsideIsNotKeptTwice()
    {
        var setup = new HeadlessSetup();
        setup.Preferences.Set(GameSaveController.UnreadableKey, "not json");
        setup.Preferences.Set(Key, "not json");
        using var game = new TestGame(setup);
        game.ExpectError("初始化失败,用新数据代替");

        Assert.Empty(setup.Preferences.Get(GameSaveController.UnreadableKey + ".2"));
        // The full stop right after the key matters: a report of a numbered copy would end in .2.
        // and fail here.
        Assert.EndsWith(GameSaveController.UnreadableKey + ".", Assert.Single(game.Host.Reports));
    }

    /// <summary>Without a repaired value, the case only has to be playable.</summary>
    [Theory]
    [InlineData("oneTimeEvent", "null", null)]
    [InlineData("oneTimeEvent", "[null]", "[]")]
    [InlineData("buffData", "null", "[]")]
    [InlineData("buffData", """[null,{"level":99,"type":0},{"level":1,"type":0},{"level":1,"type":9}]""",
        """[{"level":6,"type":0}]""")]
    [InlineData("weaponData", "null", "[]")]
    [InlineData("weaponData", """[null,{"type":11},{"type":5},{"type":-1},{"level":-3,"type":2}]""",
        """[{"level":0,"type":2}]""")]
    [InlineData("weaponData", """[{"level":7},{},{},{},{},{},{},{}]""", null)]
    [InlineData("UnLockBigLevelRecord", "null", "[0,1]")]
    [InlineData("UnLockBigLevelRecord", "[42]", "[0,1]")]
    [InlineData("UnLockBigLevelAnimRecord", "null", "[0,1]")]
    [InlineData("CoinDailyAdData", "null", null)]
    [InlineData("PowerDailyAdData",
        """{"beginFreeFirstTime":"soon","beginFreeAdTime":"99999999999999","GetFreeByAdCount":-4}""",
        """{"beginFreeFirstTime":"","beginFreeAdTime":"","GetFreeByAdCount":0}""")]
    [InlineData("skillGainDataDict", "null", "{}")]
    [InlineData("skillGainDataDict", """{"1":null,"x":{"level":1},"2":{"level":-1},"3":{"level":1}}""",
        """{"2":{"level":0},"3":{"level":1}}""")]
    [InlineData("skillGainDataDict", """{"1":{"level":999}}""", """{"1":{"level":5}}""")]
    [InlineData("RankLevel", "0", "1")]
    [InlineData("RankLevel", "9999", null)]
    [InlineData("WaveNum", "9999", "12")]
    [InlineData("WaveNum", "-1", "1")]
    [InlineData("WaveType", "77", "1")]
    [InlineData("Level", "2147483647", null)]
    [InlineData("CurrentRankExperience", "2147483647", null)]
    [InlineData("beginPowerRecoverTime", "\"noon\"", "\"\"")]
    [InlineData("lastLoginTime", "\"the other day\"", null)]
    [InlineData("fromAnotherVersion", """{"a":[1]}""", null)]
    [InlineData("weaponData", """[{"level":1,"type":"pistol"}]""", "[]")]
    [InlineData("weaponData", "{}", "[]")]
    [InlineData("oneTimeEvent", """["seen",7,{"a":1},["b"]]""", """["seen"]""")]
    [InlineData("beginPowerRecoverTime", "[]", "\"\"")]
    // Read by its name, the stage would be one that the record hasn't unlocked.
    [InlineData("WaveType", "\"Downtown\"", "1")]
    public void AnOddRecordIsRepairedKeepsWhatIsSoundAndPlays(string key, string value, string? repaired)
    {
        using var game = Launch(With((key, value), ("CurrentLevelExperience", "0")));
        // Repairs are made in memory, so the record has to be saved before its text can show them.
        GameSaveController.Instance.Save();
        // In the long buffData case, for example, four entries shrink to one: the null and type 9
        // go, type 0 stays once, and its level of 99 comes down to 6.
        if (repaired is not null)
            Assert.Equal(repaired, JsonNode.Parse(Stored(game))![key]!.ToJsonString());
        // A new record has 100 gold and music on, so these two values show that one odd entry
        // didn't cost the player the whole record.
        Assert.Equal((777, false), (game.Save.gold, game.Save.isMusicOn));

        // Opens each tab that the menu has an item for, as a screen may fail on a value that
        // loading let through. Battle comes last because the run is started from there.
        foreach (var tab in Enum.GetValues<GameMainPanelType>().Where(HasTab).Append(GameMainPanelType.Battle))
            game.OpenTab(tab);
        // Whether there is a run to go on with depends on the case, so the test takes whichever
        // way into a run is open.
        if (Panel_BattleWindow.instance.continueGameButton.Object.IsActive)
            game.ContinueGame();
        else
            game.StartNewGame();
        game.Settle();

        Assert.True(WaveController.Instance.IsUndecided);
        // Some cases end with an empty weaponData, and even then the hero must have a weapon in
        // the run.
        Assert.InRange(BackPackController.Instance.GetPlayerWeaponData(false).Count, 1, BackPackController.Capacity);
        Assert.InRange(Panel_Game.Hud.experienceImage.Fill, 0, 1);

        bool HasTab(GameMainPanelType tab) => game.Window<Panel_GameMainWindow>().menuItems.Exists(item => item.menuType == tab);
    }

    /// <summary>
    /// Values that the fields can't hold, nulls and values of the wrong kind alike: only they are repaired, and the rest
    /// of the record stays as it was.
    /// </summary>
    [Theory]
    [InlineData("UnLockBigLevelRecord", "[0,null,1]", "[0,1]")]
    [InlineData("UnLockBigLevelRecord", "[null]", "[0,1]")]
    [InlineData("UnLockBigLevelAnimRecord", "[null,1]", "[1]")]
    [InlineData("RankLevel", "null", "1")]
    [InlineData("power", "null", "0", "beginPowerRecoverTime")]
    [InlineData("isMusicOn", "null", "true")]
    [InlineData("WatchAd2ReliveCount", "null", "2")]
    [InlineData("skillGainDataDict", """{"2":{"level":null}}""", """{"2":{"level":0}}""")]
    [InlineData("buffData", """[{"level":null,"type":3}]""", """[{"level":0,"type":3}]""")]
    [InlineData("weaponData", """[{"level":1,"type":null},{"level":0.6,"type":9.2}]""", """[{"level":1,"type":9}]""")]
    [InlineData("buffData", """[{"level":1,"type":null},{"level":5,"type":0}]""", """[{"level":5,"type":0}]""")]
    [InlineData("gold", "2147483648", "1000000000")]
    [InlineData("gold", "99999999999", "1000000000")]
    [InlineData("gold", "1e308", "1000000000")]
    [InlineData("gold", "-1e308", "0")]
    [InlineData("gold", "1e999", "1000000000")]
    [InlineData("gold", "12344.5", "12345")]
    [InlineData("playTime", "1e308", "1000000000")]
    [InlineData("WatchAd2ReliveCount", "1e308", "2")]
    [InlineData("offlineExperienceMinute", "1e9", "60")]
    [InlineData("CommentStartCount", "12345.5", "5")]
    [InlineData("WaveType", "1.2", "1")]
    [InlineData("power", "\"ten\"", "0", "beginPowerRecoverTime")]
    [InlineData("gold", "[777]", "0")]
    [InlineData("isMusicOn", "\"off\"", "true")]
    [InlineData("CommentStartCount", "{}", "0")]
    [InlineData("UnLockBigLevelAnimRecord", """[[0],"one",{},true,1]""", "[1]")]
    [InlineData("buffData", """[{"level":"2","type":3}]""", """[{"level":0,"type":3}]""")]
    [InlineData("weaponData", """[{"level":1,"type":"pistol"},{"level":[2],"type":9},7]""", """[{"level":0,"type":9}]""")]
    [InlineData("skillGainDataDict", """{"2":{"level":"max"},"3":[1]}""", """{"2":{"level":0}}""")]
    [InlineData("CoinDailyAdData",
        """{"beginFreeFirstTime":"1906545600","beginFreeAdTime":"1906545600","GetFreeByAdCount":"1"}""",
        """{"beginFreeFirstTime":"1906545600","beginFreeAdTime":"1906545600","GetFreeByAdCount":0}""")]
    [InlineData("PowerDailyAdData", "\"full\"", """{"beginFreeFirstTime":"","beginFreeAdTime":"","GetFreeByAdCount":0}""")]
    public void AValueThatNoFieldCanHoldIsRepairedInPlace(string key, string value, string repaired, string? follows = null)
    {
        // Changes a single key, so any other difference in the saved record comes from the repair.
        using var game = Launch(With((key, value)));
        GameSaveController.Instance.Save();

        var stored = JsonNode.Parse(Stored(game))!.AsObject();
        // Numbers are rounded and then kept in range: 12344.5 gold becomes 12345, where rounding
        // to even would give 12344, and 2147483648, one more than an int holds, becomes
        // 1000000000. Gold of the wrong kind becomes 0, not the 100 of a new record. In a list, a
        // weapon whose type can't be read is dropped, but one whose level can't be read stays at
        // level 0.
        Assert.Equal(repaired, stored[key]!.ToJsonString());
        // The key in follows may change along with the repaired one: power that falls to 0 also
        // changes beginPowerRecoverTime. Events and play time are left out because they change
        // during any run of the game.
        foreach (var (name, before) in JsonNode.Parse(Record)!.AsObject())
            if (name != key && name != follows && name is not ("oneTimeEvent" or "playTime"))
                Assert.True(JsonNode.DeepEquals(before, stored[name]), $"{name} became {stored[name]?.ToJsonString()}");
        // A repair in place is neither reported nor kept aside, unlike a text that can't be read
        // at all.
        Assert.Empty(game.Host.Reports);
        // Turns a missing or empty text into null, so that a failure shows the text that was kept
        // aside.
        Assert.Null(game.Host.Setup.Preferences.Get(GameSaveController.UnreadableKey) is { Length: > 0 } aside ? aside : null);
    }

    [Fact]
    public void ARecordWithoutUnlockedStagesCountsAsNewAndMissingKeysKeepTheirDefaults()
    {
        using var game = Launch("""{"gold":9,"WaveType":2,"UnLockBigLevelRecord":[]}""");
        game.ExpectError("version");

        Assert.Equal([WaveType.GrassLand, WaveType.Desert, WaveType.Downtown], game.Save.UnLockBigLevelRecord);
        // Gold is 100 although the text says 9, so the values of such a record are not carried
        // over.
        Assert.Equal((100, true, "0", false),
            (game.Save.gold, game.Save.isMusicOn, game.Save.firstVersion, game.Save.isUpgradeVersion));
    }

    [Fact]
    public void AnOverdrawnPurseShowsAsEmpty()
    {
        using var game = Launch(With(("gold", "-3"), ("power", "-5")));
        var bar = game.Window<Panel_FixedBoard>();

        // Checks what the player sees, whatever number lies behind it: -3 gold and -5 power both
        // show as 0.
        Assert.Equal(("0", "0"), (bar.coinText.Text, bar.powerText.Text));
    }

    [Fact]
    public void ARunOnAStageThatTheTablesDoNotKnowGivesWayToTheFurthestOpenStage()
    {
        using var game = Launch(With(("WaveType", "77")));
        var battle = Panel_BattleWindow.instance;

        // The record has stages 0 and 1 open, and Desert is the further of the two. The saved run
        // can't be continued there, so a new game is what remains.
        Assert.Equal(WaveType.Desert, WaveController.Instance.waveType);
        Assert.Equal((true, false), (battle.newGameButton.IsLive, battle.continueGameButton.IsLive));
    }

    [Fact]
    public void ARecordFromAnOlderVersionIsMarkedAsUpgraded()
    {
        // The record's own firstVersion equals App.Version and keeps isUpgradeVersion false, so
        // the differing version alone turns it to true here.
        using var game = Launch(With(("firstVersion", "\"0.0.1\"")));

        Assert.True(game.Save.isUpgradeVersion);
    }

    /// <summary>
    /// Gives the text that was last put under the key, which is still the launch text as long as
    /// nothing has been saved.
    /// </summary>
    private static string Stored(TestGame game) => game.Host.Setup.Preferences.Get(Key);

    /// <summary>
    /// Each change is a key with its value as JSON text, so a string needs its own quotes. A key
    /// that the record lacks, such as fromAnotherVersion, is added at the end.
    /// </summary>
    private static string With(params (string Key, string Json)[] changes)
    {
        var record = JsonNode.Parse(Record)!;
        // The text null parses to a null reference, and assigning that stores a JSON null instead
        // of removing the key.
        foreach (var (key, json) in changes)
            record[key] = JsonNode.Parse(json);
        return record.ToJsonString();
    }

    /// <summary>
    /// The text has to be in place before the game starts, because the record is read during the
    /// start.
    /// </summary>
    private static TestGame Launch(string stored) => new(prepare: game => game.Host.Setup.Preferences.Set(Key, stored));
}
