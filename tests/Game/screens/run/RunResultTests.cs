/*
 * Plays runs to their defeat or victory and checks the closing windows, the adverts behind their
 * buttons and what a revive leaves. A test sets up the run, brings about its end through a kill or
 * the shared death helper, then clicks as a player would and waits for the next window or advert.
 * An interstitial is told from a reward video by its panel not being rewarded.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Screens;

/// <summary>The windows that end a wave or a run: what they sum up, and the interstitial that follows them.</summary>
public sealed class RunResultTests
{
    [Fact]
    public void TheDefeatWindowSumsUpTheRunAndCountsTheRevivesLeft()
    {
        using var game = TestGame.InRun();
        game.Arm(0);
        game.Advance(1);
        game.Place(1, game.Hero.Transform.Position + new Vector2(6, 0)).Kill();
        var coinsId = ConfigController.Instance.GetItemConfig().itemList.First(row => row.item is Item_Gold).id;
        ItemController.Instance.DropItem(game.Hero.pickCollider.Transform.Position, coinsId, 1);
        game.Advance(1);
        // Read before the death, because the defeat window must repeat the amount the run itself
        // showed. The check for "0" makes sure the coin was really picked up.
        var gold = Panel_Game.Hud.goldNumText.Text;
        Assert.NotEqual("0", gold);

        var window = game.Window<Panel_Fail>();
        Die(game);
        Assert.Equal(("Monsters Killed:1", gold, "Retry(2)"),
            (window.KillText.Text, window.getGoldLoader.numText.Text, window.reliveText.Text));

        // The revive is paid for with a video and uses up one retry, so the second defeat offers 1
        // where the first offered 2.
        game.Click(window.reTryBtn);
        game.WatchAdvert();
        Die(game);
        Assert.Equal("Retry(1)", window.reliveText.Text);
    }

    [Fact]
    public void OnceTheDesertIsOpenGoingHomeAfterADefeatShowsAnInterstitial()
    {
        using var game = TestGame.InRun();
        // Must come before the death: the interstitial on the way home depends on the desert being
        // open.
        GameSaveController.Instance.SaveUnLockBigLevel(WaveType.Desert);
        game.Advance(1);
        Die(game);
        game.Click(game.Window<Panel_Fail>().backToTheMenuBtn);
        game.AdvanceUntil(() => game.Services.Adverts.Panel is not null, "an advert");
        Assert.False(game.Services.Adverts.Panel!.IsRewarded);
    }

    [Fact]
    public void GoingOnFromABeatenBossShowsAnInterstitial()
    {
        using var game = TestGame.InRun(wave: WaveController.BossWave);
        game.MakeImmortal();
        game.StopLevelUps();
        game.SummonBoss().Kill();
        game.AdvanceUntil(game.IsOpen<Panel_Finish_Victory>, "the victory window");
        // Winning alone brings no advert; it has to wait for the click on the next level.
        Assert.Null(game.Services.Adverts.Panel);

        game.Click(game.Window<Panel_Finish_Victory>().nextLevelButton);
        game.AdvanceUntil(() => game.Services.Adverts.Panel is not null, "an advert");
        Assert.False(game.Services.Adverts.Panel!.IsRewarded);
    }

    [Fact]
    public void TheMagnetOutlastsAWiderPickUpRange()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        game.Click(Panel_Game.Hud.magnetButton);
        game.Settle();
        game.Click(game.Window<Panel_Magnet>().magnetButton);
        game.WatchAdvert();
        var magnet = game.Hero.pickExpCollider.Radius;

        // The range grows while the magnet is active. Recomputing the experience circle from the
        // new range would shrink it, so its radius must stay as it was.
        BackPackController.Instance.PlayerDataGrow(PlayerGrowType.拾取范围, 1);
        Assert.Equal(magnet, game.Hero.pickExpCollider.Radius);
        Assert.True(game.Hero.pickCollider.Radius < magnet);
    }

    /// <summary>
    /// Puts an enemy of difficulty 1000 on top of the hero and waits for the defeat window. It
    /// works only while the hero can be hurt, and again after a revive.
    /// </summary>
    private static void Die(TestGame game)
    {
        game.Place(1, game.Hero.Transform.Position, difficulty: 1000);
        game.AdvanceUntil(game.IsOpen<Panel_Fail>, "the defeat");
    }
}
