using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

/// <summary>What the Rank tab shows of the hero and of the two ways to rank.</summary>
public sealed class RankTabTests : LobbyTest
{
    private static Panel_RankWindow Rank => Tab<Panel_RankWindow>();

    /// <summary>The attack, life, recovery, gold price, and the experience that gold and an advert give.</summary>
    private static (string, string, string, string, string, string) Shown => (Rank.AttackValue.value.Text,
        Rank.lifeValue.value.Text, Rank.RevertValue.value.Text, Rank.goldText_NeedGold.Text, Rank.GoldText_exValue.Text,
        Rank.adText_exValue.Text);

    [Fact]
    public void TheTabShowsTheHeroWithHisRanksBonusesAndAnAdvertGivesItsOwnExperience()
    {
        // The hero has 2 attack, 100 life and 0.5% recovery; rank 1 adds nothing, and takes 50 experience, of which
        // gold gives 10% and 50, and an advert 20% and 50.
        Open<Panel_RankWindow>();
        Assert.Equal(("2", "100", "0.5%", "100", "EXP 55", "EXP 60"), Shown);

        Click(Rank.VideoUpgradeButton);
        Game.WatchAdvert();

        // Rank 2 adds 1, 12 and 0.03%, and takes 80.
        Assert.Equal((2, 10), (Save.GData.RankLevel, Save.GData.CurrentRankExperience));
        Assert.Equal(("3", "112", "0.53%", "100", "EXP 58", "EXP 66"), Shown);
    }

    [Fact]
    public void TheOfflineBarFillsOverAnHour()
    {
        // 24 minutes of the hour give 50% of rank 1's 50 experience, pro rata.
        Jump(24 * 60);
        Open<Panel_RankWindow>();
        var offline = Game.Window<Panel_OfflineExperience>();

        Assert.Equal(0.4f, offline.OfflineExperienceBarFill.Fill, 0.0001f);
        Assert.Equal("10", offline.EXPValueText.Text);
    }
}
