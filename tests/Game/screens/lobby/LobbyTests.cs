/*
 * Checks the lobby as a whole: sliding between tabs, paging through stages, starting and resuming
 * runs, rows that cost or give coins, settings and links. Tests click widgets as a player would,
 * advance time by fractions of a second to look into the middle of a slide, and then compare
 * widgets with the saved data. Where something must outlast the session, they relaunch the game.
 * AssertToast carries the cases about pages that can't be opened, and ActivationProbe records the
 * moment when a tab becomes active.
 */
using Holdout.Engine.UI;
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Game.Services;

namespace Holdout.Tests.Game.Screens;

/// <summary>The tab bar, the carousel and the way into and out of a run.</summary>
public sealed class LobbyTests : LobbyTest
{
    private static Panel_BattleWindow Battle => Tab<Panel_BattleWindow>();
    private static bool IsLockShown => Battle.panel_Main_BackGround.lockObjUI.IsActive;

    /// <summary>
    /// Battle is the tab open at first. Shop comes in from its left (-1) and Setting from its right
    /// (1).
    /// </summary>
    [Theory]
    [InlineData(GameMainPanelType.Shop, -1)]
    [InlineData(GameMainPanelType.Setting, 1)]
    public void ATabSlidesInFromItsSideAndRefusesOtherClicksMeanwhile(GameMainPanelType target, int side)
    {
        // Neither the tab already chosen nor an index that names no tab starts a slide.
        Assert.False(Lobby.ChangeSelectPanel(GameMainPanelType.Battle, null, false, true));
        Assert.False(Lobby.ChangeSelectPanel(-1, null, false, true));
        Click(MenuItem(target).clickBtn);
        // Falls into the running slide and must be ignored; otherwise Training would be the tab
        // found at the end.
        Click(MenuItem(GameMainPanelType.Training).clickBtn);
        // The outgoing tab is pushed to the side opposite the one from which the new tab enters.
        Assert.Equal(-side, Math.Sign(Battle.Transform.LocalPosition.X));

        Advance(0.3);
        Assert.Equal(target, Scene.FindAll<LobbyTab>().Single().GetGameMainPanelType());
        Assert.False(Panel_GameMainWindow.isTweeningPanel);
        Assert.Equal(1.5f, MenuItem(target).mainIcon.Transform.LocalScale.X);
        // The enlarged item sits flush with the edge of the 1080 wide bar. Were it 280 wide, its
        // centre would be at 540 - 400 = 140 on the left and at 940 on the right.
        Assert.Equal(1080 / 2 + side * (1080 - Lobby.bigItemWidth) / 2, MenuItem(target).GetAnchorPosX());
    }

    [Fact]
    public void ASlidingTabIsActivatedAfterItsBeforeShowAndBeforeItsAfterShow()
    {
        // The Rank tab opens the offline pop-up as it is about to be shown.
        var offlineShownOnArrival = new List<bool>();
        // The probe asks for the pop-up at the moment of activation. A single True means that the
        // tab was activated once, and after the step that opens the pop-up.
        Tab<Panel_RankWindow>().Object.Add<ActivationProbe>().onEnabled =
            () => offlineShownOnArrival.Add(Game.IsShown<Panel_OfflineExperience>());
        Click(MenuItem(GameMainPanelType.Rank).clickBtn);
        Assert.Equal([true], offlineShownOnArrival);

        // Only a tab that is already active starts a row's cool-down when it is shown.
        var record = Save.GData.CoinDailyAdData;
        // Both times are set to now, so the free claim is used up and the cool-down has its full
        // length to run.
        record.beginFreeFirstTime = record.beginFreeAdTime = GameUtil.GetCurrentTimestamp().ToText();
        Advance(0.5);
        var row = Open<Panel_ShopWindow>().mGoldItemDailyAd;
        Assert.Equal(BaseItemStateType.AdCdTime, row.currentState);
        Advance(Panel_ShopWindow.oneAdCdTime);
        Assert.Equal(BaseItemStateType.AdFreeTime, row.currentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurrencyBarsPlusButtonsOpenTheShop(bool energy)
    {
        var bar = Game.Window<Panel_FixedBoard>();
        Click(energy ? bar.addPowerBtn : bar.addCoinBtn);
        Game.Settle();
        Assert.Equal(GameMainPanelType.Shop, Scene.FindAll<LobbyTab>().Single().GetGameMainPanelType());
    }

    [Fact]
    public void ASlideThatIsOverriddenStillEndsOnOneTab()
    {
        Click(MenuItem(GameMainPanelType.Shop).clickBtn);
        // Overrides the slide to the Shop while it runs. The abandoned slide must not go on moving
        // Battle, so it has to rest at exactly 0.
        Assert.True(Lobby.ChangeSelectPanel(GameMainPanelType.Battle, null, ignoreTween: true, playAnimation: true));
        Advance(0.5);
        Assert.Same(Battle, Scene.FindAll<LobbyTab>().Single());
        Assert.Equal(0, Battle.Transform.LocalPosition.X);
    }

    /// <summary>
    /// A run costs 5. With 4 it is refused and a toast says why; 5 is just enough; and 30 leaves
    /// 25, where a double charge would leave 20.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    [InlineData(30, 25, true)]
    public void ADoubleClickOnNewGameIsChargedOnce(int energy, int left, bool starts)
    {
        Save.Power = energy;
        Game.DoubleClick(Battle.newGameButton);
        Assert.Equal((left, starts, !starts), (Save.Power, Game.IsShown<Panel_Game>(), Game.IsShown<Panel_FixedBoard>()));
        Assert.Equal(starts ? null : "Insufficient energy", Toast);
    }

    /// <summary>
    /// Starting from 1000, the claim gives 100, energy costs 150, and training and rank cost 100
    /// each. Acting twice would show in the gold, or, for the claim, as an open advert, since its
    /// button offers one after the free claim.
    /// </summary>
    [Theory]
    [InlineData("daily claim", 1100)]
    [InlineData("energy for coins", 850)]
    [InlineData("training", 900)]
    [InlineData("rank", 900)]
    public void ADoubleClickOnARowActsOnce(string row, int gold)
    {
        Save.Gold = 1000;
        var button = OpenRow(row);
        Game.DoubleClick(button);
        Advance(1);
        Assert.Equal((gold, null), (Save.Gold, Services.Adverts.Panel));
    }

    [Fact]
    public void NoRunStartsFromATabThatIsSlidingAway()
    {
        Click(MenuItem(GameMainPanelType.Shop).clickBtn);
        // The button still exists during the slide, but pressing it must neither charge energy nor
        // open the game.
        Click(Battle.newGameButton);
        Assert.Equal((30, false), (Save.Power, Game.IsShown<Panel_Game>()));
    }

    [Fact]
    public void ARunComesBackToAClearedFieldAndContinuesOnlyOnItsOwnStage()
    {
        Save.SaveUnLockBigLevel(WaveType.Desert);
        // There is no run to continue yet. The wave, level and weapon written next make one, and
        // the relaunch lets the game read it from the save.
        Assert.False(Battle.continueGameButton.IsLive);
        (Save.GData.WaveNum, Save.GData.Level, Save.GData.weaponData) = (3, 4, [new(2, WeaponType.SMG)]);
        Relaunch();
        Click(Battle.rightBtn);
        // The saved run belongs to the first stage, so the Desert, though unlocked, offers a new
        // game only.
        Assert.Equal((true, false), (Battle.newGameButton.IsLive, Battle.continueGameButton.IsLive));
        Click(Battle.leftBtn);
        Click(Battle.continueGameButton);
        Assert.Equal((WaveType.GrassLand, 3, 25),
            (WaveController.Instance.waveType, WaveController.Instance.WaveNum, Save.Power));
        var weapon = BackPackController.Instance.GetPlayerWeaponData(false).Single();
        Assert.Equal((4, WeaponType.SMG, 2), (LevelController.Instance.level, weapon.type, weapon.level));

        Advance(5);
        // Monsters must be there before leaving; otherwise the empty field five seconds after the
        // return would say nothing.
        Assert.NotEmpty(Scene.FindAll<MonsterBase>());
        Click(Game.Window<Panel_Game>().pasueButton);
        Click(Game.Window<Panel_Pause>().backBtn);
        Advance(5);
        Assert.Empty(Scene.FindAll<MonsterBase>());
        Assert.Equal((true, false), (Battle.continueGameButton.IsLive, Game.IsShown<Panel_Game>()));
    }

    [Fact]
    public void ANewStageIsUnlockedOnceAndPagingOnLeavesTheNextOneLocked()
    {
        Save.SaveUnLockBigLevel(WaveType.Desert);
        Click(Battle.rightBtn);
        // One second is too short for the unlocking to finish, so the next click pages on in the
        // middle of it.
        Advance(1);
        Click(Battle.rightBtn);
        Advance(2);
        Assert.Equal((true, false), (IsLockShown, Battle.newGameButton.IsLive));
        // The interrupted unlocking must not carry over to the next stage's lock, whose animation
        // therefore stands at its beginning.
        Assert.Equal(0, Battle.panel_Main_BackGround.lockAnim.NormalizedTime);

        Save.SaveUnLockBigLevel(WaveType.Jungle);
        Click(Battle.rightBtn);
        // The lock is still up at 1.5 seconds and gone at 1.7, which pins down the length of the
        // unlocking.
        Advance(1.5);
        Assert.True(IsLockShown);
        Advance(0.2);
        Assert.False(IsLockShown);
        Click(Battle.rightBtn);
        Assert.Equal((true, false), (IsLockShown, Battle.rightBtn.IsLive));
        Click(Battle.leftBtn);
        // Seen a second time, the stage is open at once and without the animation.
        Assert.False(IsLockShown);
    }

    [Fact]
    public void TheSwitchesAreRememberedAndTheLinksOpen()
    {
        var tab = Open<Panel_Setting>();
        Click(tab.itemMusic);
        Click(tab.mTermsOfServiceBtn.Get<Button>()!);
        Click(tab.mPrivacyPolicyBtn.Get<Button>()!);
        Assert.Equal([GameSettings.Current.TermsOfServiceLink, GameSettings.Current.PrivacyPolicyLink], OpenedLinks);

        Relaunch();
        // Fetched again because the relaunch replaced the window. Music was switched off and sound
        // left alone, so both answers must come from the save.
        tab = Open<Panel_Setting>();
        Assert.Equal((false, true), (tab.itemMusic.enableRoot.IsActive, tab.itemSound.enableRoot.IsActive));
    }

    private const string Home = "/home/player-with-a-long-name";
    /// <summary>
    /// 45 characters, which the toast holds whole. The next path has 51 and is left out, as is the
    /// one after it with 79.
    /// </summary>
    private const string ShortPath = "/home/player/Holdout/content/pages/terms.html";
    private const string LongerPath = "/home/player/Games/Holdout/content/pages/terms.html";
    private const string LongPath = "/home/player/Downloads/games/Holdout-for-Linux/Holdout/content/pages/terms.html";
    /// <summary>
    /// 62 characters in full, but 34 when written from ~, so the shortened form fits.
    /// </summary>
    private const string HomePath = Home + "/Holdout/content/pages/terms.html";

    /// <summary>
    /// Where the path fits, the toast gives it whole, or else from the home folder; where it fits only in letters too
    /// small beside other toasts, or not at all, the toast says less.
    /// </summary>
    [Theory]
    [InlineData(LinkFault.NotOpened, ShortPath, LanguageName.c_english, "Could not open the page. It is at:\n" + ShortPath)]
    [InlineData(LinkFault.NotOpened, ShortPath, LanguageName.c_german,
        "Die Seite ließ sich nicht öffnen. Sie liegt hier:\n" + ShortPath)]
    [InlineData(LinkFault.Missing, ShortPath, LanguageName.c_english,
        "Could not open the page. Its file is missing:\n" + ShortPath)]
    [InlineData(LinkFault.NotOpened, HomePath, LanguageName.c_english,
        "Could not open the page. It is at:\n~/Holdout/content/pages/terms.html")]
    [InlineData(LinkFault.NotOpened, LongerPath, LanguageName.c_english, "Could not open the page.")]
    [InlineData(LinkFault.NotOpened, LongPath, LanguageName.c_japanese, "ページを開けませんでした。")]
    [InlineData(LinkFault.Refused, null, LanguageName.c_english, "Could not open the page.")]
    public void APageThatCanNotBeOpenedIsToldInAToast(LinkFault fault, string? page, LanguageName language, string told) =>
        AssertToast(Home, new LinkFailure(fault, page), language, told);

    /// <summary>
    /// A path that fits is given whole, even inside the home folder. Only a path inside it is written from ~: not one in a
    /// folder whose name merely begins with the home folder's, which is too long to be given whole.
    /// </summary>
    [Theory]
    [InlineData("/home/player", ShortPath, "Could not open the page. It is at:\n" + ShortPath)]
    [InlineData(Home + "/", HomePath, "Could not open the page. It is at:\n~/Holdout/content/pages/terms.html")]
    [InlineData(Home, Home + "s/Holdout/content/pages/terms.html", "Could not open the page.")]
    public void OnlyAPathInsideTheHomeFolderIsShortenedWithATilde(string home, string page, string told) =>
        AssertToast(home, new LinkFailure(LinkFault.NotOpened, page), LanguageName.c_english, told);

    private void AssertToast(string home, LinkFailure failure, LanguageName language, string told)
    {
        // The variable belongs to the whole process, so its old value is put back in the finally
        // block, even when an assertion fails.
        var before = Environment.GetEnvironmentVariable("HOME");
        Environment.SetEnvironmentVariable("HOME", home);
        try
        {
            LocalizationMgr.ChangeLanguage(language);
            var tab = Open<Panel_Setting>();
            // Set before the click, as the device answers the click with this failure.
            Game.Host.Setup.Device.LinkFailure = failure;
            Click(tab.mTermsOfServiceBtn.Get<Button>()!);
            Game.Step();

            Assert.Equal(told, Toast);
            Assert.False(Game.Window<Panel_Tip>().tipText.Layout.IsClipped);
            // The toast must stay readable for 3 seconds and be gone by 4.5.
            Advance(3);
            Assert.Equal(told, Toast);
            Advance(1.5);
            Assert.Null(Toast);
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", before);
        }
    }

    /// <summary>A second finger on the screen, as in a pinch, makes a tap on the bar no choice of tab.</summary>
    [Fact]
    public void ATabTappedWhileAnotherFingerIsDownIsNotChosen()
    {
        var (input, elsewhere) = (Game.Host.World.Input, Display.Size / 2);
        // Finger 1 stays down in the middle of the screen, away from the bar, while the click
        // below is made.
        input.Report(new PointerInput(PointerAction.Press, elsewhere, PointerId: 1));
        Game.Step();
        Click(MenuItem(GameMainPanelType.Shop).clickBtn);
        Advance(1);
        Assert.Equal(GameMainPanelType.Battle, Lobby.GetCurSelectingPanelType());

        // Cancelling lifts the finger without making a tap of it. The same click then works, so it
        // was the second finger that blocked it.
        input.Report(new PointerInput(PointerAction.Cancel, elsewhere, PointerId: 1));
        Game.Step();
        Click(MenuItem(GameMainPanelType.Shop).clickBtn);
        Advance(1);
        Assert.Equal(GameMainPanelType.Shop, Lobby.GetCurSelectingPanelType());
    }

    [Fact]
    public void TheMusicSwitchSilencesAndResumesTheMusicAtOnce()
    {
        var (tab, audio) = (Open<Panel_Setting>(), MoxMusicMgr.Instance);
        // Music has to be playing at the start, or the silence after the first click would prove
        // nothing.
        Assert.True(audio.IsBGMPlaying());
        Click(tab.itemMusic);
        Game.Step();
        Assert.False(audio.IsBGMPlaying());
        Click(tab.itemMusic);
        Game.Step();
        Assert.True(audio.IsBGMPlaying());
    }

    /// <summary>
    /// Opens the tab that holds the row and returns the button to press. Any name not listed falls
    /// through to the rank button, so a new row needs an arm of its own.
    /// </summary>
    private Button OpenRow(string row) => row switch
    {
        "daily claim" => Open<Panel_ShopWindow>().mGoldItemDailyAd.buyBtn,
        "energy for coins" => Open<Panel_ShopWindow>().Object.GetInChildren<GoldBuyPowerItem>()!.buyBtn,
        "training" => Open<Panel_TraningWindow>().mSkillItemList[0].upgradeBtn,
        _ => Open<Panel_RankWindow>().GoldUpgradeButton,
    };

    private sealed class ActivationProbe : Component
    {
        public Action? onEnabled;

        /// <summary>
        /// Does nothing until a test has set the callback, as the component may be enabled before
        /// that.
        /// </summary>
        protected override void OnEnabled() => onEnabled?.Invoke();
    }
}
