/*
 * Leads the tour through the lobby's tabs, the dialogs and the windows of a run. VisitWindows is
 * the way in: a first launch with a prepared save serves the lobby and the dialogs, and a second
 * one, started at wave 10, serves the cards and the results. The visits share one game and run in
 * a fixed order, each taking over the screen that the one before has left. A new view goes to Stop
 * under its own name, while variants of a view's text mostly go to Read.
 */
namespace Holdout.Playtest;

// The lobby, the dialogs and the windows of a run.
public sealed partial class Tour
{
    private static readonly string[] Toasts =
        ["Insufficient coins", "Insufficient energy", "Purchase successful", "Video Not Ready", "Today's ads are used up"];

    /// <summary>The ways in which the Setting tab's pages fail: at a usual place, and at one too long to show.</summary>
    private static readonly LinkFailure[] PageFailures =
    [
        new(LinkFault.NotOpened, "/home/player/Holdout/content/pages/privacy.html"),
        new(LinkFault.Missing, "/home/player/Holdout/content/pages/privacy.html"),
        new(LinkFault.NotOpened, "/home/player/Downloads/games/Holdout-for-Linux/Holdout/content/pages/privacy.html"),
        new(LinkFault.Refused, null),
    ];

    public void VisitWindows()
    {
        Launch(save => (save.gold, save.power, save.RankLevel, save.WaveNum) = (12500, 24, 8, 5));
        VisitShop();
        VisitRank();
        VisitTraining();
        VisitSettings();
        VisitStages();
        VisitDialogs();

        Launch();
        game.StartRun(wave: 10);
        // The same run has to last through both the cards and the results.
        game.MakeImmortal();
        VisitCards();
        VisitResults();
    }

    /// <summary>
    /// Asks the tab itself for its type, so that a caller names only the class.
    /// </summary>
    private static GameMainPanelType TabOf<T>() where T : LobbyTab => Tab<T>().GetGameMainPanelType();

    /// <summary>
    /// Inactive tabs are searched too, since a tab may be asked for while it is not shown.
    /// </summary>
    private static T Tab<T>() where T : LobbyTab => UIManager.Instance.Root.Object.GetInChildren<T>(includeInactive: true)!;

    private void VisitShop()
    {
        game.OpenTab(TabOf<Panel_ShopWindow>());
        Stop("lobby-shop");
        var shop = Tab<Panel_ShopWindow>();
        game.Click(shop.mGoldItemDailyAd.buyBtn);
        game.Click(shop.mPowerItemDailyAd.buyBtn);
        game.Advance(3);
        // The second click on the gold item is the one that is followed by an advert, which has to
        // be watched before the picture of the claimed state.
        game.Click(shop.mGoldItemDailyAd.buyBtn);
        game.WatchAdvert();
        game.Advance(3);
        // The power item is not bought again; its disabled look is switched on directly for the
        // picture.
        shop.mPowerItemDailyAd.DisableImg.SetShown(true);
        Stop("lobby-shop-claimed");
    }

    private void VisitRank()
    {
        game.OpenTab(TabOf<Panel_RankWindow>());
        game.Advance(1);
        Stop("lobby-rank");
        // The loop writes every rank's name into the live label, so the real text is kept here and
        // put back afterwards.
        var shown = Tab<Panel_RankWindow>().RankText.Text;
        foreach (var rank in ConfigController.Instance.GetRankConfig().rankUpgradeList)
        {
            Tab<Panel_RankWindow>().RankText.Text = rank.text.Localized();
            Read("lobby-rank");
        }

        Tab<Panel_RankWindow>().RankText.Text = shown;
        // The calendar has to move on before the window about the time away is visited.
        game.Host.Setup.Calendar.Advance(TimeSpan.FromMinutes(45));
        Visit<Panel_OfflineExperience>("lobby-offline-experience");
    }

    private void VisitTraining()
    {
        game.OpenTab(TabOf<Panel_TraningWindow>());
        var first = Tab<Panel_TraningWindow>().Object.GetInChildren<SkillItemUI>()!;
        // Clicks once for each entry in the skill's level list, so five entries would mean five
        // upgrades.
        foreach (var _ in first.skillLvItemList)
        {
            game.Click(first.upgradeBtn);
            game.Settle();
        }

        Stop("lobby-training");
        // The picture above is page 1. Each drag covers 1240 units in 240 frames, about 5 a frame.
        for (var page = 2; page <= 3; page++)
        {
            // Slowly, so that the list is not flung past a page.
            game.Host.Drag(new Vector2(400, 260), new Vector2(400, 1500), frames: 240);
            game.Advance(1);
            Stop($"lobby-training-{page}");
        }
    }

    private void VisitSettings()
    {
        game.OpenTab(TabOf<Panel_Setting>());
        Stop("lobby-settings");
        // Every failure is read, but they share one name, as only the message differs.
        foreach (var failure in PageFailures)
        {
            game.Host.Setup.Device.LinkFailure = failure;
            game.Click(Tab<Panel_Setting>().mPrivacyPolicyBtn.Get<Button>()!);
            game.Settle();
            Read("lobby-settings-page-failed");
        }

        // The loop ends on the failure that has no path, so the first one is set again for the
        // picture.
        game.Host.Setup.Device.LinkFailure = PageFailures[0];
        game.Click(Tab<Panel_Setting>().mPrivacyPolicyBtn.Get<Button>()!);
        game.Settle();
        Stop("lobby-settings-page-failed");
        // Cleared so that links opened later in this launch don't fail as well.
        game.Host.Setup.Device.LinkFailure = null;
        Close<Panel_Tip>();
    }

    private void VisitStages()
    {
        game.OpenTab(TabOf<Panel_BattleWindow>());
        Stop("lobby-battle");
        // The first stage is in the picture above, so each click stands for one step along the
        // remaining values.
        foreach (var stage in Enum.GetValues<WaveType>().Skip(1))
        {
            game.Click(Tab<Panel_BattleWindow>().rightBtn);
            game.Advance(1);
            Read($"lobby-battle-{stage}");
        }

        // Shows the stage that the last click has reached.
        Stop("lobby-battle-locked");
    }

    private void VisitDialogs()
    {
        Visit<Panel_Comment>("dialog-rating");
        Visit<Panel_CommentTip>("dialog-feedback");
        Visit<Panel_GhostUnLockTip>("dialog-ghost-tip");
        Visit<Panel_WatchAd2UnLockGhost>("dialog-ghost-offer");
        Visit<Panel_WatchAd2UnLockOnline>("dialog-online-offer");
        Visit<Panel_LifeStory>("dialog-life-story");
        Visit<Panel_NetLoading>("dialog-spinner");
        // Every toast is read, but only the last is still there for the picture.
        foreach (var key in Toasts)
        {
            TipController.ShowTip(key.Localized(), 1);
            game.Settle();
            Read("dialog-toast");
        }

        Stop("dialog-toast");
        Close<Panel_Tip>();
        Visit<Panel_Main>("lobby-start-menu");
    }

    private void VisitCards()
    {
        game.Advance(3);
        CardController.Instance.ChooseWeapon();
        game.Settle();
        Stop("run-cards-weapon");
        // Needs the window open, because it writes its texts into that window's first card.
        ReadEveryCard(Panel_BuffChoose.Window.GetLoader()[0]);
        Close<Panel_BuffChoose>();

        game.Arm(level: 2, Arsenal);
        CardController.Instance.ChooseCard(chosseGoodThing: true);
        // The window is asked for again to get at its button, which is switched on whether or not
        // this deal would offer it.
        UIManager.Instance.ShowWindow<Panel_BuffChoose>()!.getAllBtn.SetShown(true);
        game.Settle();
        Stop("run-cards-level-up");
        // Both refresh buttons are switched on after the picture, so their labels are read but not
        // shown in it.
        Panel_BuffChoose.Window.refreshBtnAd.SetShown(true);
        Panel_BuffChoose.Window.refreshBtnFree.SetShown(true);
        Read("run-cards-level-up");
        Close<Panel_BuffChoose>();
    }

    /// <summary>
    /// Puts the name and detail of every weapon level and every stat into one real card, so that
    /// each text is laid out at the size a player would see.
    /// </summary>
    private void ReadEveryCard(ChooseLoader card)
    {
        var tables = ConfigController.Instance;
        // The levels run from 0 to MaxLevel inclusive, hence the added 1: a MaxLevel of 5 would
        // give six texts for each weapon.
        var weapons =
            from weapon in CardController.filter
            from level in Enumerable.Range(0, CardController.MaxLevel + 1)
            let row = tables.GetWeaponResConfig().GetWeaponData(weapon, level)!
            select (row.englishName, CardController.Describe(weapon, level));
        var stats =
            from stat in tables.GetCardConfig().buffDictionart
            select (stat.Value.name, stat.Value.detial.Localized(tables.GetPlayerDataConfig().GetDetial(stat.Key)));
        // Both queries give the name as a key, still to be localized here, and the detail as
        // finished text.
        foreach (var (name, detail) in weapons.Concat(stats))
        {
            (card.itemName.Text, card.itemDetail.Text) = (name.Localized(), detail);
            Read("run-cards");
        }
    }

    private void VisitResults()
    {
        // Turned off only now that the cards have been visited, so that no level-up interrupts the
        // windows below.
        game.StopLevelUps();
        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.移动速度, 1);
        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.闪避, 1);
        Visit<Panel_Pause>("run-pause");
        Visit<Panel_Magnet>("run-magnet");
        Visit<Panel_BossWarning>("run-boss-warning");
        Visit<Panel_Fail>("run-defeat");
        // With this count at 0 the defeat window is visited a second time, as the final one.
        game.Save.WatchAd2ReliveCount = 0;
        Visit<Panel_Fail>("run-defeat-final");
        Visit<Panel_Finish_Victory>("run-victory");
        // This result comes from clearing the wave and not from Visit, so its button can lead on
        // to the next wave.
        game.ClearWave();
        Stop("run-wave-cleared");
        game.Click(game.Window<Panel_Finish>().nextLevelButton);
        // Waits for full opacity, so the banner is not caught while it fades in.
        game.AdvanceUntil(() => Panel_Game.Hud.waveStartLoader.canvasGroup.Alpha >= 1, "the next wave's banner");
        Stop("run-wave-start");
    }
}
