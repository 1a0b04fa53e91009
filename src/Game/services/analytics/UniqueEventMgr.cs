/*
 * Sends the launch event when it starts and counts play time in the saved game until it reaches a
 * minute. The one-minute event is noted in that save, which keeps it from being sent twice.
 */
namespace Holdout.Game.Services;

/// <summary>Reports every launch, and the first minute of play in the life of a saved game.</summary>
public sealed class UniqueEventMgr : SceneSingleton<UniqueEventMgr>
{
    public const string first_open_game = "s_user_start_game";
    public const string first_fail_ad = "s_user_first_ad_fail";
    public const string first_1Min = "s_user_1min";
    public const string touch_bed = "s_touch_bed";

    private const int SecondsInMinute = 60;

    private readonly Dictionary<string, object> _TempDic = [];
    private readonly Wait oneSecond = Wait.Seconds(1);

    private static GameData Save => GameSaveController.Instance.GData;

    public void Send_1MinEvent()
    {
        if (Save.IsContainOneTimeEvent(first_1Min))
            return;
        // Noted before sending, so a repeated call stops at the check above.
        Save.AddOneTimeEvent(first_1Min);
        Send(first_1Min);
    }

    /// <summary>A retired event: nothing is sent.</summary>
    public void SendTouchBed() { }

    /// <summary>A retired event: nothing is sent.</summary>
    public void SendFirstAdFail() { }

    protected override void OnInit()
    {
        Send(first_open_game);
        // The count resumes from the save: with 58 seconds stored, two more waits complete the
        // minute.
        if (Save.playTime < SecondsInMinute)
            StartRoutine(CountFirstMinute());
    }

    private IEnumerator CountFirstMinute()
    {
        while (Save.playTime < SecondsInMinute)
        {
            yield return oneSecond;
            // A negative stored time counts as zero, so -5 becomes 1.
            Save.playTime = Math.Max(0, Save.playTime) + 1;
        }

        Send_1MinEvent();
    }

    private void Send(string eventName)
    {
        // SendEvent writes the version parameters into this dictionary, so it must be passed even
        // though it starts empty.
        _TempDic.Clear();
        EventMgr.SendCommonEvent(eventName, _TempDic);
    }
}
