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
    /// <summary>How he walks up to an edge, and with what.</summary>
    [Flags]
    public enum Approach
    {
        Keys = 0,

        /// <summary>A drag from where the thumb rests on the joystick's ring.</summary>
        Drag = 1,

        /// <summary>With six weapons of the largest at the top level, not the first pistol.</summary>
        SixWeapons = 2,
    }

    private const double EdgeWalkSeconds = 6;
    private const int EdgeWatchFrames = 120;

    /// <summary>What is seen keeps this share of the window's width from its edges.</summary>
    private const float SeenMargin = 0.03f;
    private static readonly Vector2 Thumb = new(0.5f, 0.25f);

    /// <summary>The six weapons whose pictures reach farthest at the top level.</summary>
    private static readonly WeaponType[] LargestWeapons =
        [WeaponType.火箭炮, WeaponType.狙击枪, WeaponType.SMG, WeaponType.加特林, WeaponType.霰弹枪, WeaponType.燃烧瓶];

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
        // The camera has stopped short of him, with the edge and a little past it in view.
        var camera = PlayerCamController.Instance.mGameCamera;
        var view = camera.View;
        arena.Advance(0.5);
        Assert.Equal(view, camera.View);
        Assert.True(view.Center.X < edge - hero.mBodyWidth && view.Max.X > edge, $"the camera shows {view}");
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
    /// Up against any edge or corner of the map, he, his weapons and his life bar, and a monster that comes at him along
    /// that edge, are seen inside the window and clear of the HUD: its top, and the joystick's ring where the thumb rests
    /// on it, also while it drags. So it is on any screen's shape, with one weapon or with six of the largest, and what
    /// shows past the map is ground.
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
    [InlineData("S", 1080, 1920)]
    [InlineData("SA", 1080, 1920)]
    [InlineData("SD", 1080, 1920)]
    [InlineData("A", 1080, 1920)]
    [InlineData("D", 1080, 1920)]
    [InlineData("S", 540, 960)]
    [InlineData("SD", 540, 960)]
    [InlineData("A", 540, 960)]
    [InlineData("D", 540, 960)]
    [InlineData("S", 1080, 2400)]
    [InlineData("SA", 1080, 2400)]
    [InlineData("D", 1080, 2400)]
    [InlineData("S", 800, 1000)]
    [InlineData("SA", 800, 1000)]
    [InlineData("SD", 800, 1000)]
    [InlineData("A", 800, 1000)]
    [InlineData("D", 800, 1000)]
    [InlineData("S", 1080, 1920, Approach.Drag)]
    [InlineData("SA", 1080, 2400, Approach.Drag)]
    [InlineData("SD", 800, 1000, Approach.Drag)]
    [InlineData("W", 1080, 1920, Approach.SixWeapons)]
    [InlineData("WD", 800, 1000, Approach.SixWeapons)]
    [InlineData("S", 1080, 1920, Approach.SixWeapons)]
    [InlineData("SA", 800, 1000, Approach.SixWeapons)]
    [InlineData("A", 1080, 1920, Approach.SixWeapons)]
    [InlineData("D", 1080, 1920, Approach.SixWeapons)]
    [InlineData("A", 800, 1000, Approach.SixWeapons)]
    [InlineData("D", 1080, 2400, Approach.SixWeapons | Approach.Drag)]
    public void AtEachEdgeTheHeroAndAMonsterComingAtHimAreSeenClearOfTheHud(string keys, int width, int height,
        Approach approach = Approach.Keys)
    {
        using var arena = new Arena(screen: new Vector2(width, height));
        var (game, hud) = (arena.Game, Panel_Game.Hud);
        if (approach.HasFlag(Approach.SixWeapons))
        {
            game.Arm(CardController.MaxLevel, LargestWeapons);
            BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        }

        var walk = new Walk(game, keys, drag: approach.HasFlag(Approach.Drag));
        var (seen, top) = (Seen(), TopOfTheHud(game));
        var weapons = Weapons(game);

        walk.Go(true);
        arena.Advance(EdgeWalkSeconds);
        for (var frame = 0; frame < EdgeWatchFrames; frame++)
        {
            walk.Go(frame < EdgeWatchFrames / 2);
            game.Step();
            var picture = new Picture(game);
            var around = WithTheJoystick(picture, top);
            AssertClear(around, seen, picture.Of(game.Hero.mSkeletonAnimation!), "his body");
            AssertClear(around, seen, picture.Of(weapons), "his weapons");
            AssertClear(around, seen, picture.Of(hud.lifeBar, hud.lifeBarFill), "his life bar");
        }

        AssertGroundCovers(game, new Rect(Vector2.Zero, Display.Size));
        var monster = AlongTheEdge(arena, keys);
        for (var frame = 0; frame < EdgeWatchFrames && !WasHit(game); frame++)
        {
            var picture = new Picture(game);
            AssertClear(WithTheJoystick(picture, top), seen, picture.Of(Renderers(monster)), "a monster coming at him");
            game.Step();
        }

        Assert.True(WasHit(game), "the monster never reached him");
    }

    /// <summary>
    /// At the bottom and at the sides, each stage's fence is seen between him and the window's edge, and he stops short of
    /// it: none of its pieces is drawn over him or under him, running or at rest.
    /// </summary>
    [Theory]
    [InlineData(WaveType.GrassLand, "S")]
    [InlineData(WaveType.Desert, "S")]
    [InlineData(WaveType.Downtown, "S")]
    [InlineData(WaveType.Jungle, "S")]
    [InlineData(WaveType.Egypt, "S")]
    [InlineData(WaveType.GrassLand, "A")]
    [InlineData(WaveType.GrassLand, "D")]
    [InlineData(WaveType.Egypt, "SA")]
    [InlineData(WaveType.Jungle, "SD")]
    [InlineData(WaveType.Desert, "A")]
    [InlineData(WaveType.Downtown, "D")]
    public void AtTheBottomAndTheSidesTheFenceIsSeenBeyondHimAndHeStopsShortOfIt(WaveType stage, string keys)
    {
        const float Near = 5;
        using var arena = new Arena(stage: stage);
        var game = arena.Game;
        var walk = new Walk(game, keys, drag: false);
        walk.Go(true);
        arena.Advance(EdgeWalkSeconds);
        var picture = new Picture(game);
        var fence = MapController.Instance.Object.GetAllInChildren(new List<SpriteRenderer>())
            .Where(piece => piece.Object.Name.StartsWith("edge", StringComparison.Ordinal)
                && Vector2.Distance(piece.Transform.Position, arena.HeroPosition) < Near)
            .Select(piece => picture.Around(shown => piece.Enabled = shown)).OfType<Rect>().ToList();
        var body = picture.Of(game.Hero.mSkeletonAnimation!);
        foreach (var key in keys.Select(key => Enum.Parse<Key>(key.ToString())))
            Assert.True(fence.Exists(piece => IsBeyond(piece, body, key) && Seen().Overlaps(piece)),
                $"no piece of the fence is seen wholly past his body at {body}, towards {key}");

        for (var frame = 0; frame < EdgeWatchFrames; frame++)
        {
            walk.Go(frame < EdgeWatchFrames / 2);
            game.Step();
            body = DrawnArea(game, game.Hero.mSkeletonAnimation!);
            foreach (var piece in fence)
                Assert.False(piece.Overlaps(body), $"his body at {body} meets the fence at {piece}");
        }
    }

    /// <summary>
    /// Past an edge the camera looks only as far as he needs: with his six largest weapons turned that way and firing,
    /// what is drawn of him comes close to the window's side there, or to the HUD's top, or to the joystick's ring at rest.
    /// </summary>
    [Theory]
    [InlineData("W", 1080, 1920)]
    [InlineData("S", 1080, 1920)]
    [InlineData("A", 1080, 1920)]
    [InlineData("D", 1080, 1920)]
    [InlineData("W", 800, 1000)]
    [InlineData("D", 800, 1000)]
    [InlineData("S", 540, 960)]
    public void AtEachEdgeTheCameraLooksNoFartherPastItThanHeNeeds(string keys, int width, int height)
    {
        // In world units: the margin that he is kept clear by, with what his weapons' recoil and the corners of their
        // pictures leave, which reach farthest at some aims only.
        const float Close = 1.5f;
        const float Beyond = 4;
        using var arena = new Arena(screen: new Vector2(width, height));
        var game = arena.Game;
        game.Arm(CardController.MaxLevel, LargestWeapons);
        var walk = new Walk(game, keys, drag: false);
        walk.Go(true);
        arena.Advance(EdgeWalkSeconds);
        walk.Go(false);
        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(true);
        var id = WaveController.Instance.StageWaves[0].monsterList[0].monsterID;
        game.Place(id, arena.HeroPosition + WayOf(Enum.Parse<Key>(keys)) * Beyond, difficulty: 1000).AddMoveLimit();

        var (top, camera) = (TopOfTheHud(game), PlayerCamController.Instance.mGameCamera);
        var gap = float.MaxValue;
        for (var frame = 0; frame < EdgeWatchFrames; frame++)
        {
            game.Step();
            var picture = new Picture(game);
            var drawn = picture.Of(Weapons(game)).Union(picture.Of(game.Hero.mSkeletonAnimation!));
            var edge = keys switch
            {
                "W" => top.Values.Min(area => area.Min.Y) - drawn.Max.Y,
                "S" => drawn.Min.Y - picture.Of(Panel_Game.Hud.m_JoyStick!.Ring.Object).Max.Y,
                "A" => drawn.Min.X,
                _ => Display.Width - drawn.Max.X,
            };
            gap = Math.Min(gap, edge * camera.View.Height / Display.Height);
        }

        Assert.InRange(gap, 0, Close);
    }

    /// <summary>At the top, each stage's fence is seen behind him, standing above his feet where he walks up to it.</summary>
    [Theory]
    [InlineData(WaveType.GrassLand)]
    [InlineData(WaveType.Desert)]
    [InlineData(WaveType.Downtown)]
    [InlineData(WaveType.Jungle)]
    [InlineData(WaveType.Egypt)]
    public void AtTheTopTheFenceIsSeenBehindHim(WaveType stage)
    {
        const float Near = 5;
        using var arena = new Arena(stage: stage);
        var game = arena.Game;
        new Walk(game, "W", drag: false).Go(true);
        arena.Advance(EdgeWalkSeconds);
        var picture = new Picture(game);
        var body = picture.Of(game.Hero.mSkeletonAnimation!);
        var fence = MapController.Instance.Object.GetAllInChildren(new List<SpriteRenderer>())
            .Where(piece => piece.Object.Name.StartsWith("edge", StringComparison.Ordinal)
                && Vector2.Distance(piece.Transform.Position, arena.HeroPosition) < Near)
            .Select(piece => picture.Around(shown => piece.Enabled = shown)).OfType<Rect>().ToList();
        Assert.True(fence.Exists(piece => piece.Max.Y > body.Max.Y && piece.Min.Y > body.Min.Y && Seen().Overlaps(piece)),
            $"no piece of the fence is seen behind him, above his feet, at {body}");
    }

    /// <summary>
    /// Where the camera looks past an edge, nothing comes from there: monsters in their groups, elites and boxes appear on
    /// the part of the view that lies on the map only, and monsters still come along the edge.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void AtEachEdgeMonstersStillAppearOnTheMapOnly(Key toward)
    {
        const int Spawns = 20;
        const int Group = 3;
        using var game = TestGame.InLobby();
        var wave = WaveController.Instance.StageWaves[0];
        var id = wave.monsterList[0].monsterID;
        (wave.minMonsterCount, wave.maxMonsterCount) = (Spawns, Spawns);
        wave.monsterList = [new() { monsterID = id, monsterProportion = 1, num = Group }];
        wave.eliteMonster = new() { monsterID = id, speed = 1, blood = 1, AttackValue = 1, scale = 1 };
        game.StartRun();
        game.MakeImmortal();
        game.StopLevelUps();
        game.Host.SetKey(toward, true);
        var (camera, spawner) = (PlayerCamController.Instance.mGameCamera, MonsterSpawn.Instance);

        // Each mark, with what the camera showed in the frame that placed it.
        var marked = new Dictionary<MonsterSpawnWarning, (Vector2 Point, Rect View)>();
        var shown = camera.View;
        for (var second = 0; second < 15 || marked.Count < Group * Spawns; second++)
        {
            spawner.InstantiateEliteMonster(null);
            spawner.InstantiateMonster_BreakAbleItem();
            for (var frame = 0; frame < World.StepsPerSecond; frame++)
            {
                game.Step();
                foreach (var marker in Arena.Active<MonsterSpawnWarning>())
                    marked.TryAdd(marker, (marker.Transform.Position, shown));
                shown = camera.View;
            }
        }

        var map = MapController.Instance;
        foreach (var (point, view) in marked.Values)
            Assert.True(map.Area.Contains(point) && view.Contains(point), $"something appears at {point}, off the map or {view}");
        var way = WayOf(toward);
        var edge = Vector2.Dot(way, way.X + way.Y > 0 ? map.Area.Max : map.Area.Min);
        Assert.Contains(marked.Values, it => Vector2.Dot(way, it.Point) > edge - 1);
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

    /// <summary>The window less a margin, so that nothing that must be seen sits at its very edge.</summary>
    private static Rect Seen()
    {
        var margin = new Vector2(Display.Width * SeenMargin);
        return new Rect(margin, Display.Size - 2 * margin);
    }

    private static Dictionary<string, Rect> TopOfTheHud(TestGame game)
    {
        var hud = Panel_Game.Hud;
        return new Dictionary<string, Rect>
        {
            ["the wave counter"] = DrawnArea(game, hud.waveTransform.Object),
            ["the countdown"] = DrawnArea(game, hud.countDownText),
            ["the level bar"] = DrawnArea(game, hud.experienceBar.Object),
            ["the magnet button"] = DrawnArea(game, hud.magnetButton.Object),
            ["the pause button"] = DrawnArea(game, hud.pasueButton.Object),
            ["the scores"] = DrawnArea(game, hud.topRightRect.Object),
        };
    }

    /// <summary>The HUD's top, and the joystick's ring and knob where they are now.</summary>
    private static Dictionary<string, Rect> WithTheJoystick(Picture picture, Dictionary<string, Rect> top) =>
        new(top) { ["the joystick"] = picture.Of(Panel_Game.Hud.m_JoyStick!.Ring.Object) };

    private static Component[] Weapons(TestGame game) =>
        [.. game.Hero.Get<WeaponController>()!.totalWeapons.Select(weapon => weapon.weaponImg)];

    private static void AssertClear(Dictionary<string, Rect> hud, Rect window, Rect drawn, string what)
    {
        AssertInside(window, drawn, what);
        foreach (var (piece, area) in hud)
            Assert.False(area.Overlaps(drawn), $"{what} is drawn at {drawn}, under {piece} at {area}");
    }

    /// <summary>
    /// A monster of the first wave at the edge that he stands at, a few steps from him along it towards the middle: on the
    /// top row, at his height along the bottom, and in his line along a side.
    /// </summary>
    private static MonsterBase AlongTheEdge(Arena arena, string keys)
    {
        const float Steps = 4;
        // The tallest that a monster other than a boss is drawn, in its squash and stretch too.
        const float MonsterHeight = 2;
        var hero = arena.HeroPosition;
        var id = WaveController.Instance.StageWaves[0].monsterList[0].monsterID;
        var toMiddle = new Vector2(hero.X > 0 ? -Steps : Steps, hero.Y > 0 ? -Steps : Steps);
        var at = keys.Contains('W') ? new Vector2(hero.X + toMiddle.X, MapController.Instance.UpLimit - MonsterHeight)
            : keys.Contains('S') ? hero with { X = hero.X + toMiddle.X }
            : hero with { Y = hero.Y + toMiddle.Y };
        return arena.Game.Place(id, at);
    }

    private static Component[] Renderers(MonsterBase monster) => [.. monster.Object.GetAllInChildren(new List<Renderer>())];

    /// <summary>1 when he is drawn facing right, -1 facing left: his cape trails out behind him.</summary>
    private static int Facing(TestGame game)
    {
        var feet = PlayerCamController.Instance.mGameCamera.WorldToScreen(game.Hero.Transform.Position);
        return Math.Sign(feet.X - DrawnArea(game, game.Hero.mSkeletonAnimation!).Center.X);
    }

    /// <summary>Whether a piece lies wholly past his body, the way that a key walks him.</summary>
    private static bool IsBeyond(Rect piece, Rect body, Key key) => key switch
    {
        Key.W => piece.Min.Y >= body.Max.Y,
        Key.S => piece.Max.Y <= body.Min.Y,
        Key.A => piece.Max.X <= body.Min.X,
        _ => piece.Min.X >= body.Max.X,
    };

    private static Vector2 WayOf(Key key) => key switch
    {
        Key.W => Vector2.UnitY,
        Key.S => -Vector2.UnitY,
        Key.A => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    private static bool WasHit(TestGame game) => game.Hero.nowlife < game.Hero.maxlife;

    /// <summary>The screen rectangle around the quads that go from the picture when the parts are switched off.</summary>
    private static Rect DrawnArea(TestGame game, params Component[] parts) => new Picture(game).Of(parts);

    private static Rect DrawnArea(TestGame game, params SceneObject[] parts) => new Picture(game).Of(parts);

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

    /// <summary>Walks him one way by its keys, or by a drag from where the thumb rests on the joystick's ring.</summary>
    private sealed class Walk(TestGame game, string keys, bool drag)
    {
        private const float DragLength = 60;

        private readonly Key[] keys = [.. keys.Select(key => Enum.Parse<Key>(key.ToString()))];
        private readonly Vector2 rest = DrawnArea(game, Panel_Game.Hud.m_JoyStick!.Ring.Object).Center;
        private bool isDragging;

        public void Go(bool on)
        {
            if (!drag)
            {
                foreach (var key in keys)
                    game.Host.SetKey(key, on);
            }
            else if (on && !isDragging)
            {
                game.Host.Pointer(PointerAction.Press, rest);
                game.Host.Pointer(PointerAction.Move, rest + Way() * DragLength);
            }
            else if (!on && isDragging)
            {
                game.Host.Pointer(PointerAction.Release, rest + Way() * DragLength);
            }

            isDragging = drag && on;
        }

        private Vector2 Way() => Vector2.Normalize(keys.Aggregate(Vector2.Zero, (sum, key) => sum + WayOf(key)));
    }

    /// <summary>One frame as it is drawn, in which a part is found by the quads that go when it is hidden.</summary>
    private sealed class Picture(TestGame game)
    {
        private readonly Dictionary<(Vertex, Vertex, Vertex, Vertex), int> quads = Quads(game).CountBy(quad => quad).ToDictionary();

        public Rect Of(params Component[] parts) => Of(shown => Array.ForEach(parts, part => part.Enabled = shown));

        public Rect Of(params SceneObject[] parts) => Of(shown => Array.ForEach(parts, part => part.SetActive(shown)));

        /// <summary>The screen rectangle around the quads that go when the parts are hidden, if any do.</summary>
        public Rect? Around(Action<bool> show)
        {
            var left = new Dictionary<(Vertex, Vertex, Vertex, Vertex), int>(quads);
            show(false);
            foreach (var quad in Quads(game))
                left[quad]--;
            show(true);

            var corners = left.Where(it => it.Value > 0).Select(it => it.Key)
                .SelectMany(quad => new[] { quad.Item1, quad.Item2, quad.Item3, quad.Item4 }).Select(it => it.Position).ToList();
            return corners.Count == 0 ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        private Rect Of(Action<bool> show) => Around(show) ?? throw new InvalidOperationException("That draws nothing.");
    }
}
