using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

/// <summary>A run as a player has it: keys, joystick and buttons.</summary>
public sealed class PlayedRunTests
{
    private const double EdgeWalkSeconds = 6;
    private const int EdgeWatchFrames = 120;
    private static readonly Vector2 Thumb = new(0.5f, 0.25f);

    /// <summary>A boss's slowing spell takes him down to a share of his speed.</summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0.5f)]
    public void KeysAndJoystickMoveTheHeroAtOneSpeedUpToTheMapsEdge(bool keys, bool joystick, float slowedTo)
    {
        using var arena = new Arena();
        var (host, hero) = (arena.Game.Host, arena.Game.Hero);
        hero.speedMul = slowedTo;
        host.SetKey(Key.D, keys);
        if (joystick)
        {
            host.Pointer(PointerAction.Press, Thumb * Display.Size);
            host.Pointer(PointerAction.Move, Thumb * Display.Size + new Vector2(60, 0));
        }

        arena.Advance(1);
        Assert.Equal(hero.maxMoveSpeed * slowedTo, arena.HeroPosition.X, hero.maxMoveSpeed / 20);

        hero.maxMoveSpeed = 100;
        arena.Advance(1.5);
        var edge = MapController.Instance.RightLimit;
        Assert.Equal(new Vector2(edge - hero.mBodyWidth / 2, 0), arena.HeroPosition);
        Assert.Equal(edge, PlayerCamController.Instance.mGameCamera.View.Max.X, 0.01f);
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    [InlineData(Key.W)]
    public void TheHeroAndHisLifeBarStayInTheWindowAtEachEdge(Key toward)
    {
        using var arena = new Arena();
        var (game, hud) = (arena.Game, Panel_Game.Hud);
        var window = new Rect(Vector2.Zero, Display.Size);
        game.Host.SetKey(toward, true);
        arena.Advance(EdgeWalkSeconds);
        for (var frame = 0; frame < EdgeWatchFrames; frame++)
        {
            // Half the time he stands still, for his idle pose is drawn too.
            game.Host.SetKey(toward, frame < EdgeWatchFrames / 2);
            game.Step();
            AssertInside(window, DrawnArea(game, game.Hero.mSkeletonAnimation!), "his body");
            AssertInside(window, DrawnArea(game, hud.lifeBar, hud.lifeBarFill), "his life bar");
        }

        AssertGroundCovers(game, window);
    }

    /// <summary>
    /// Up against the top, he and what comes at him along it are seen clear of the HUD's top, on any screen's shape, and
    /// what shows under the HUD is ground.
    /// </summary>
    [Theory]
    [InlineData("W", 1080, 1920)]
    [InlineData("WA", 1080, 1920)]
    [InlineData("WD", 1080, 1920)]
    [InlineData("W", 540, 960)]
    [InlineData("WA", 540, 960)]
    [InlineData("W", 1080, 2400)]
    [InlineData("WA", 1080, 2400)]
    [InlineData("W", 800, 1000)]
    [InlineData("WA", 800, 1000)]
    [InlineData("WD", 800, 1000)]
    public void AtTheTopTheHeroAndAMonsterComingAtHimAreSeenBelowTheHud(string keys, int width, int height)
    {
        using var arena = new Arena(screen: new Vector2(width, height));
        var (game, hud) = (arena.Game, Panel_Game.Hud);
        var toward = keys.Select(key => Enum.Parse<Key>(key.ToString())).ToList();
        var window = new Rect(Vector2.Zero, Display.Size);
        var top = new Dictionary<string, Rect>
        {
            ["the wave counter"] = DrawnArea(game, hud.waveTransform.Object),
            ["the countdown"] = DrawnArea(game, hud.countDownText),
            ["the level bar"] = DrawnArea(game, hud.experienceBar.Object),
            ["the magnet button"] = DrawnArea(game, hud.magnetButton.Object),
            ["the pause button"] = DrawnArea(game, hud.pasueButton.Object),
            ["the scores"] = DrawnArea(game, hud.topRightRect.Object),
        };

        foreach (var key in toward)
            game.Host.SetKey(key, true);
        arena.Advance(EdgeWalkSeconds);
        for (var frame = 0; frame < EdgeWatchFrames; frame++)
        {
            foreach (var key in toward)
                game.Host.SetKey(key, frame < EdgeWatchFrames / 2);
            game.Step();
            AssertClear(top, window, DrawnArea(game, game.Hero.mSkeletonAnimation!), "his body");
            AssertClear(top, window, DrawnArea(game, hud.lifeBar, hud.lifeBarFill), "his life bar");
        }

        AssertGroundCovers(game, window);
        var monster = AtTheTopBeside(arena);
        for (var frame = 0; frame < EdgeWatchFrames && !WasHit(game); frame++)
        {
            AssertClear(top, window, DrawnArea(game, Renderers(monster)), "a monster coming at him");
            game.Step();
        }

        Assert.True(WasHit(game), "the monster never reached him");
    }

    [Fact]
    public void AtTheTopMonstersStillAppearOnTheMapOnly()
    {
        const int Spawns = 20;
        using var game = TestGame.InLobby();
        var wave = WaveController.Instance.StageWaves[0];
        (wave.minMonsterCount, wave.maxMonsterCount) = (Spawns, Spawns);
        wave.monsterList = [new() { monsterID = wave.monsterList[0].monsterID, monsterProportion = 1, num = 1 }];
        game.StartRun();
        game.MakeImmortal();
        game.StopLevelUps();
        game.Host.SetKey(Key.W, true);
        var marked = new HashSet<Vector2>();
        game.AdvanceUntil(() =>
        {
            marked.UnionWith(Arena.Active<MonsterSpawnWarning>().Select(marker => marker.Transform.Position));
            return marked.Count >= 3 * Spawns;
        }, "the spawns", seconds: 15);

        var map = MapController.Instance;
        Assert.All(marked, point => Assert.True(map.Area.Contains(point), $"a monster appears at {point}, off the map"));
        Assert.Contains(marked, point => point.Y > map.UpLimit - 1);
    }

    /// <summary>Right, up, left and down, by keys or by a drag: he runs that way, then rests facing the side he last took.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachWayWalksHimThatWayAndHeRestsFacingTheSideHeLastWalkedTo(bool drag)
    {
        const double Seconds = 0.5;
        const float DragLength = 60;
        using var arena = new Arena();
        var (game, rig) = (arena.Game, arena.Game.Hero.mSkeletonAnimation!.Player);
        var keys = new Dictionary<Vector2, Key>
        {
            [Vector2.UnitX] = Key.D,
            [Vector2.UnitY] = Key.W,
            [-Vector2.UnitX] = Key.A,
            [-Vector2.UnitY] = Key.S,
        };
        var walked = new List<(Vector2, string?, string?, int)>();
        foreach (var (way, key) in keys)
        {
            var from = arena.HeroPosition;
            if (drag)
            {
                game.Host.Pointer(PointerAction.Press, Thumb * Display.Size);
                game.Host.Pointer(PointerAction.Move, Thumb * Display.Size + way * DragLength);
            }
            else
                game.Host.SetKey(key, true);

            arena.Advance(Seconds);
            var pose = rig[0].ClipName;
            if (drag)
                game.Host.Pointer(PointerAction.Release, Thumb * Display.Size + way * DragLength);
            else
                game.Host.SetKey(key, false);

            arena.Advance(Seconds);
            walked.Add((Vector2.Round(Vector2.Normalize(arena.HeroPosition - from)), pose, rig[0].ClipName, Facing(game)));
        }

        Assert.Equal([(Vector2.UnitX, "run", "idle", 1), (Vector2.UnitY, "run", "idle", 1),
            (-Vector2.UnitX, "run", "idle", -1), (-Vector2.UnitY, "run", "idle", -1)], walked);
    }

    [Fact]
    public void InTheOpenTheCameraKeepsHimNearTheMiddleAndComesToRestOnHim()
    {
        const float Near = 0.1f;
        using var arena = new Arena();
        var game = arena.Game;
        var camera = PlayerCamController.Instance.mGameCamera;
        var offMiddle = new List<float>();
        game.Host.SetKey(Key.D, true);
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            game.Step();
            offMiddle.Add(Math.Abs(camera.WorldToScreen(arena.HeroPosition).X / Display.Width - 0.5f));
        }

        game.Host.SetKey(Key.D, false);
        arena.Advance(1);
        Assert.True(offMiddle.Max() < Near, $"he walked {offMiddle.Max():P0} of the screen off its middle");
        Assert.Equal(arena.HeroPosition.X, camera.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void HeldKeysDoNotWalkHimWhileTheGameIsPaused()
    {
        using var arena = new Arena();
        var game = arena.Game;
        game.Click(Panel_Game.Hud.pasueButton);
        game.Host.SetKey(Key.D, true);
        arena.Advance(1);
        Assert.Equal(Vector2.Zero, arena.HeroPosition);

        game.Click(game.Window<Panel_Pause>().continueBtn);
        arena.Advance(1);
        Assert.True(arena.HeroPosition.X > game.Hero.maxMoveSpeed / 2);
    }

    [Fact]
    public void FightLevelUpClearAWaveLeaveAndContinueAfterARelaunch()
    {
        using var game = TestGame.InLobby();
        ConfigController.Instance.GetLevelConfig().levelConfig[0].experience = 1;
        game.StartNewGame();
        game.MakeImmortal();
        game.AdvanceUntil(() => Arena.Active<Item_Experience>().Count > 0, "a kill");
        Assert.NotEqual("0", Panel_Game.Hud.killNumText.Text);

        WalkToAGem(game);
        game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards");
        game.StopLevelUps();
        game.Click(Panel_BuffChoose.Window.GetLoader()[0].chooseButton);
        game.Settle();
        Assert.Equal(("2", 1f), (Panel_Game.Hud.levelText.Text, Clock.Scale));

        game.ClearWave();
        (game.Hero.nowlife, game.Hero.revert) = (7, 0);
        game.Click(game.Window<Panel_Finish>().nextLevelButton);
        game.AdvanceUntil(() => WaveController.Instance.IsUndecided, "the second wave");
        Assert.Equal(("2", 7f), (Panel_Game.Hud.nowLevelText.Text, game.Hero.nowlife));

        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.血量, 2);
        var loadout = Loadout();
        game.Click(Panel_Game.Hud.pasueButton);
        game.Click(game.Window<Panel_Pause>().backBtn);
        using var again = game.Relaunch();
        again.ContinueGame();

        Assert.Equal(loadout, Loadout());
        Assert.Equal((2, 2, again.Hero.maxlife),
            (WaveController.Instance.WaveNum, LevelController.Instance.level, again.Hero.nowlife));
        Assert.True(again.Hero.maxlife > ConfigController.Instance.GetPlayerDataConfig().maxlife);
    }

    [Fact]
    public void TwoRevivesRestartTheWaveAndGoingHomeForgetsIt()
    {
        using var game = TestGame.InRun(wave: 3);
        game.Advance(1);
        var window = game.Window<Panel_Fail>();
        for (var left = 2; left > 0; left--)
        {
            Die(game);
            game.Click(window.reTryBtn);
            game.WatchAdvert(toTheEnd: false);
            game.Advance(1);
            Assert.Equal((true, left, 0f), (window.IsAtRest, game.Save.WatchAd2ReliveCount, Clock.Scale));

            game.Click(window.reTryBtn);
            game.WatchAdvert();
            game.Settle();
            Assert.Equal((false, 1f, game.Hero.maxlife), (window.IsShown, Clock.Scale, game.Hero.nowlife));
            Assert.Equal(WaveController.Instance.StageWaves[2].countDownTime, WaveController.Instance.countDown);
        }

        Die(game);
        Assert.False(window.reTryBtn.Object.IsActive);
        game.Click(window.backToTheMenuBtnByNonRelive);
        Assert.Equal((1, true), (game.Save.WaveNum, game.IsShown<Panel_GameMainWindow>()));
    }

    [Fact]
    public void ADodgeAvoidsAHitAndLifeComesBackEachSecond()
    {
        using var arena = new Arena();
        var hero = arena.Game.Hero;
        hero.dodge = 101;
        hero.OnHurt(1000);
        hero.dodge = 0;
        hero.OnHurt(1000);
        Assert.Equal(1000, arena.DamageTaken);

        hero.revert = 1;
        arena.Advance(2.5);
        Assert.Equal(1000 - 2 * hero.maxlife / 100, arena.DamageTaken);
    }

    private static void AssertInside(Rect window, Rect drawn, string what) =>
        Assert.True(window.Contains(drawn.Min) && window.Contains(drawn.Max), $"{what} is drawn at {drawn}, out of {window}");

    /// <summary>The camera shows no place where the map has no ground.</summary>
    private static void AssertGroundCovers(TestGame game, Rect window)
    {
        var ground = DrawnArea(game, MapController.Instance.Object.GetInChildren<MeshRenderer>()!);
        Assert.True(ground.Contains(window.Min) && ground.Contains(window.Max), $"the ground is drawn at {ground} only");
    }

    private static void AssertClear(Dictionary<string, Rect> hud, Rect window, Rect drawn, string what)
    {
        AssertInside(window, drawn, what);
        foreach (var (piece, area) in hud)
            Assert.False(area.Overlaps(drawn), $"{what} is drawn at {drawn}, under {piece} at {area}");
    }

    /// <summary>A monster of the first wave on the map's top row, a few steps from the hero towards the middle.</summary>
    private static MonsterBase AtTheTopBeside(Arena arena)
    {
        const float Steps = 4;
        // The tallest that a monster other than a boss is drawn, in its squash and stretch too.
        const float MonsterHeight = 2;
        var hero = arena.HeroPosition;
        var id = WaveController.Instance.StageWaves[0].monsterList[0].monsterID;
        var toMiddle = hero.X > 0 ? -Steps : Steps;
        return arena.Game.Place(id, new Vector2(hero.X + toMiddle, MapController.Instance.UpLimit - MonsterHeight));
    }

    private static Component[] Renderers(MonsterBase monster) => [.. monster.Object.GetAllInChildren(new List<Renderer>())];

    /// <summary>1 when he is drawn facing right, -1 facing left: his cape trails out behind him.</summary>
    private static int Facing(TestGame game)
    {
        var feet = PlayerCamController.Instance.mGameCamera.WorldToScreen(game.Hero.Transform.Position);
        return Math.Sign(feet.X - DrawnArea(game, game.Hero.mSkeletonAnimation!).Center.X);
    }

    private static bool WasHit(TestGame game) => game.Hero.nowlife < game.Hero.maxlife;

    /// <summary>The screen rectangle around the quads that go from the picture when the parts are switched off.</summary>
    private static Rect DrawnArea(TestGame game, params Component[] parts) =>
        DrawnArea(game, shown => Array.ForEach(parts, part => part.Enabled = shown));

    private static Rect DrawnArea(TestGame game, params SceneObject[] parts) =>
        DrawnArea(game, shown => Array.ForEach(parts, part => part.SetActive(shown)));

    private static Rect DrawnArea(TestGame game, Action<bool> show)
    {
        var left = Quads(game).CountBy(quad => quad).ToDictionary();
        show(false);
        foreach (var quad in Quads(game))
            left[quad]--;
        show(true);

        var corners = left.Where(it => it.Value > 0).Select(it => it.Key)
            .SelectMany(quad => new[] { quad.Item1, quad.Item2, quad.Item3, quad.Item4 }).Select(it => it.Position).ToList();
        Assert.NotEmpty(corners);
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static List<(Vertex, Vertex, Vertex, Vertex)> Quads(TestGame game) =>
        [.. game.Host.World.Draw().Vertices.ToArray().Chunk(4).Select(quad => (quad[0], quad[1], quad[2], quad[3]))];

    private static void Die(TestGame game)
    {
        game.Advance(1.5);
        game.Place(1, game.Hero.Transform.Position, difficulty: 1000);
        game.AdvanceUntil(game.IsOpen<Panel_Fail>, "the defeat");
    }

    private static string Loadout() =>
        string.Join(' ', BackPackController.Instance.GetPlayerBuffData().Values.Select(it => it.level))
        + string.Join(' ', BackPackController.Instance.GetPlayerWeaponData(false).Select(it => (it.type, it.level)));

    private static void WalkToAGem(TestGame game)
    {
        var gem = Arena.Active<Item_Experience>()[0];
        game.AdvanceUntil(() =>
        {
            var way = gem.isUsed ? Vector2.Zero : gem.Transform.Position - game.Hero.Transform.Position;
            game.Host.SetKey(Key.D, way.X > 0.5f);
            game.Host.SetKey(Key.A, way.X < -0.5f);
            game.Host.SetKey(Key.W, way.Y > 0.5f);
            game.Host.SetKey(Key.S, way.Y < -0.5f);
            return gem.isUsed;
        }, "the gem");
    }
}
