using Holdout.Game.Battle;
using Holdout.Game.Screens;

namespace Holdout.Tests.Game.Screens;

public sealed class CardWindowTests
{
    [Fact]
    public void ALevelUpsCardsAreTitledAsSkillsAlone()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        var cards = Panel_BuffChoose.Window;

        LevelController.Instance.AddExperience(LevelController.Instance.maxExperience);
        game.AdvanceUntil(game.IsOpen<Panel_BuffChoose>, "the cards");
        Assert.Equal((true, false), (cards.SkillTitle.IsLive, cards.weaponChooseTitle.IsLive));
    }
}
