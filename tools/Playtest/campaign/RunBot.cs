namespace Holdout.Playtest;

/// <summary>Plays a run that has begun until it is back in the lobby. It takes no reward from an advert, so no revive.</summary>
/// <param name="steering">Null for a player who stands still.</param>
public sealed class RunBot(GameDriver game, Steering? steering)
{
    private const int LongestRunSeconds = 1800;

    public RunRecord Play()
    {
        var record = new RunRecord();
        game.AdvanceUntil(() => PlayFrame(record), "the run to end", LongestRunSeconds);
        steering?.LetGo();
        return record;
    }

    private bool PlayFrame(RunRecord record)
    {
        if (game.Services.Adverts.Panel is not null)
            game.WatchAdvert();
        if (game.IsShown<Panel_GameMainWindow>())
            return true;
        record.Watch(game);
        if (NextButton(record) is { } button)
            game.Click(button);
        else
            steering?.Steer();
        return false;
    }

    // In the order in which these windows cover one another.
    private Button? NextButton(RunRecord record)
    {
        if (game.IsOpen<Panel_Fail>() && game.Window<Panel_Fail>() is var fail)
            return fail.backToTheMenuBtn.Object.IsActive ? fail.backToTheMenuBtn : fail.backToTheMenuBtnByNonRelive;
        if (game.IsOpen<Panel_Finish_Victory>())
        {
            record.IsWon = true;
            return game.Window<Panel_Finish_Victory>().nextLevelButton;
        }

        if (game.IsOpen<Panel_Finish>())
            return game.Window<Panel_Finish>().nextLevelButton;
        if (!game.IsOpen<Panel_BuffChoose>())
            return null;
        record.Cards++;
        return CardPicker.Best().chooseButton;
    }
}
