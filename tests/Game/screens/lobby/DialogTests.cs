/*
 * Opens dialogs and toasts directly through their managers and checks what they show, save and
 * lead to. Show brings up a window and lets half a second pass before a test uses it. The tests
 * then click through the game and compare the window with the saved data, the links opened or the
 * next window.
 */
using Holdout.Game.Screens;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.Screens;

/// <summary>The toast and the dialogs that nothing opens.</summary>
public sealed class DialogTests : LobbyTest
{
    [Fact]
    public void ANewToastReplacesTheRunningOneEvenWhileTheGameIsFrozen()
    {
        Clock.Scale = 0;
        TipController.ShowTip("first", 1);
        Advance(0.5);
        TipController.ShowTip("second", 1);
        // The second toast has now run for 1.15 seconds and still shows; at 1.25 it is gone. The
        // first, begun half a second earlier, must not take it down, and the frozen clock must not
        // hold it up.
        Advance(1.15);
        Assert.Equal("second", Toast);
        Advance(0.1);
        Assert.Null(Toast);
    }

    [Fact]
    public void AToastOfWhichNoTextFitsGivesTheLast()
    {
        // 1120 letters here and 1040 below, so neither text fits.
        var tooLong = string.Concat(Enumerable.Repeat("much too long ", 80));
        var alsoTooLong = string.Concat(Enumerable.Repeat("far too long ", 80));
        TipController.ShowFirstFitting(1, tooLong, alsoTooLong);
        Assert.Equal(alsoTooLong, Toast);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void OnlyFullMarksLeadToTheStorePage(int stars, bool asksForFeedback)
    {
        var dialog = Show<Panel_Comment>();
        Assert.False(dialog.rateBtn.IsLive);
        // Stars count from 1 and the list from 0.
        Click(Scene.FindAll<StarItem>()[stars - 1]);
        Assert.Equal(stars, Scene.FindAll<StarItem>().Count(it => it.StarImage.Sprite == dialog.sprite_star));
        Game.DoubleClick(dialog.rateBtn);
        Advance(0.5);
        Assert.Equal((stars, false, asksForFeedback),
            (Save.GData.CommentStartCount, dialog.IsShown, Game.IsShown<Panel_CommentTip>()));
        // Five stars open a single link in spite of the double click; fewer open the feedback
        // dialog and no link.
        Assert.Equal(asksForFeedback ? 0 : 1, OpenedLinks.Count);
    }

    [Fact]
    public void AnUnlockOfferClosesOnceItsAdvertWasWatched()
    {
        var offer = Show<Panel_WatchAd2UnLockGhost>();
        Click(offer.watchAdBtn);
        Game.WatchAdvert();
        Advance(0.5);
        Assert.False(offer.IsShown);
    }

    [Fact]
    public void TheLifeStoryShowsTheSavedLevel()
    {
        (Save.GData.Level, Save.GData.CurrentLevelExperience) = (3, 200);
        var story = Show<Panel_LifeStory>();
        // A quarter filled by 200 points means that level 3 takes 800.
        Assert.Equal((0.25f, "LV.3", "LV.4"), (story.ExpImg.Fill, story.currentLvText.Text, story.nextLvText.Text));
        Assert.Equal([1UL, 1, 2, 55], new[] { 1, 2, 3, 10 }.Select(Panel_LifeStory.Fibonacci));
    }

    [Fact]
    public void TheStartMenuStartsARunForNoEnergy()
    {
        var menu = Show<Panel_Main>();
        Click(menu.newGameButton);
        // The energy stays at 30, whereas a run from the Battle tab costs 5.
        Assert.Equal((30, true, false), (Save.Power, Game.IsShown<Panel_Game>(), menu.IsShown));
    }

    private T Show<T>() where T : Mox_AWindow
    {
        var window = UIManager.Instance.ShowWindow<T>()!;
        Advance(0.5);
        return window;
    }
}
