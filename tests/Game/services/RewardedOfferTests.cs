using Holdout.Engine.UI;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Game.UI;
using Holdout.Playtest;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

/// <summary>The "watch a video" buttons, as the analytics and the player see them.</summary>
public sealed class RewardedOfferTests
{
    [Fact]
    public void WithNoVideoToShowAnOfferSaysSoPaysNothingAndOnlyARevivesClickWaitsForAVideo()
    {
        // The adverts are made to fail in the prepare step, so no video is ready at any time in
        // the run.
        using var game = new TestGame(prepare: driver => driver.Services.Adverts.State = ServiceState.Failing);
        game.StartRun();
        game.Advance(1);
        game.Click(Panel_Game.Hud.magnetButton);
        game.Settle();
        game.Click(game.Window<Panel_Magnet>().magnetButton);
        game.Advance(0.5);
        Assert.Equal(("Video Not Ready", false), (game.Window<Panel_Tip>().tipText.Text, GamePlayingDataController.Instance.isWaveMagnet));
        game.Click(game.Window<Panel_Magnet>().hideButton);
        game.Settle();

        // An enemy of difficulty 1000 is placed on the hero himself to bring on the defeat, since
        // the retry button belongs to the window that follows it.
        game.Place(1, game.Hero.Transform.Position, difficulty: 1000);
        game.AdvanceUntil(game.IsOpen<Panel_Fail>, "the defeat");
        game.Click(game.Window<Panel_Fail>().reTryBtn);
        game.Advance(0.5);

        Assert.Null(game.Services.Adverts.Panel);
        // The magnet offer, type 7, reports both a click and a failure. The retry, type 6, reports
        // the failure alone.
        Assert.Equal(["7"], Types("s_user_clickvideo"));
        Assert.Equal(["7", "6"], Types("s_user_clickvideo_fail"));

        List<object> Types(string name) =>
            game.Services.Events.SentTo(EventService.Analytics, name).ConvertAll(sent => sent.Parameters["type"]);
    }

    [Fact]
    public void ARatingIsToldToTheSocialServiceWithItsStars()
    {
        using var game = TestGame.InLobby();
        game.Advance(2);
        var dialog = UIManager.Instance.ShowWindow<Panel_Comment>()!;
        game.Advance(0.5);
        // Index 2 is the third star, hence the rating of 3 below.
        game.Click(Scene.FindAll<StarItem>()[2]);
        game.Settle();
        game.Click(dialog.rateBtn);
        game.Advance(0.5);

        var rated = Assert.Single(game.Services.Events.SentTo(EventService.Social, SocialEvents.Rated));
        Assert.Equal(3, rated.Parameters["star"]);
    }
}
