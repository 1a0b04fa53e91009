/*
 * Turns game moments into named events with fixed parameter keys and hands them to SDK_ThirdPart.
 * Send reaches both analytics and the social service, while SendStandard reaches the social
 * service alone. Both fill one shared dictionary, which is why they belong on the main thread; the
 * load-failure, click and impression events build their own instead.
 */
namespace Holdout.Game.Services;

/// <summary>The catalogue of analytics events. Main thread only, except where an operation says otherwise.</summary>
public sealed class EventMgr : MoxSingleton<EventMgr>
{
    /// <summary>
    /// Reused by each call to Fill, so its contents last only until the next event. A receiver that
    /// keeps the parameters for longer has to copy them, as SDK_ThirdPart does when it caches an
    /// event.
    /// </summary>
    private static readonly Dictionary<string, object> eventDict = [];

    /// <summary>
    /// Clock time of the latest SendLevelStart, from which SendLevelFinish measures the length of
    /// the wave.
    /// </summary>
    private static double recordLevelStartTime;

    /// <summary>
    /// The caller's own dictionary is passed on and gains the version parameters; with null the
    /// event goes out without any parameters.
    /// </summary>
    public static void SendCommonEvent(string eventName, Dictionary<string, object>? dict) =>
        SDK_ThirdPart.SendEvent(eventName, dict);

    public static void SendDAUEvent() => Send("s_dau_event");

    public static void SendLevelStart(string level, WaveType waveType)
    {
        recordLevelStartTime = Clock.Now;
        Send("s_level_start", ("level", level), ("biglevel", waveType.ToString()));
    }

    /// <summary>The start time is kept, because a revived player finishes the same wave again.</summary>
    public static void SendLevelFinish(string level, bool success, WaveType waveType)
    {
        // Narrowing rounds away the error of summed frames, which would make 30 seconds 29.
        var seconds = (float)(Clock.Now - recordLevelStartTime);
        // The cast to int drops the fraction: 29.9 seconds are sent as 29, while a sum of
        // 29.9999999999 has already become 30 as a float and is sent as 30.
        Send("s_level_finish", ("level", level), ("biglevel", waveType.ToString()), ("success", success), ("time", (int)seconds));
    }

    /// <summary>
    /// The enum's number is sent as an int, so renaming a member changes nothing in the data but
    /// renumbering one does.
    /// </summary>
    public static void SendBtnClickEvent(BtnClickType clickType) => Send("s_btnClick", ("clickType", (int)clickType));

    /// <summary>Safe from any thread: it has a dictionary of its own.</summary>
    public static void SendAdLoadFailReason(string adType, string reason) =>
        SDK_ThirdPart.SendEvent("s_adloadfail", new() { ["adType"] = adType, ["reason"] = reason });

    public static void SendCanWatchVideo(bool can) => Send("s_canwatchvideo", ("can", can));

    public static void SendWatchVideo() => Send("s_watchvideo");

    public static void SendCanWatchInsert(bool can) => Send("s_canwatchinsert", ("can", can));

    public static void SendWatchInsert() => Send("s_watchinsert");

    /// <param name="type">
    /// The placement: 1 card refresh, 2 daily gold, 3 daily energy, 4 rank experience, 5 offline experience, 6 revival,
    /// 7 magnet, 8 take all cards.
    /// </param>
    public static void SendUserClickVideoAd(int type) => Send("s_user_clickvideo", ("type", type.ToText()));

    /// <summary>
    /// The number goes out as text, as in the click event, whereas s_btnClick sends an int.
    /// </summary>
    public static void SendUserClickVideoFail(int type) => Send("s_user_clickvideo_fail", ("type", type.ToText()));

    public static void SendVideoImp() => Send("s_user_video_imp");

    public static void SendInterstialImp() => Send("s_user_cp_imp");

    public static void SendUserTriggerInsertAd(int type) => Send("s_user_trigger_insert", ("type", type.ToText()));

    public static void SendUserTriggerInsertFail(int type) => Send("s_user_trigger_insert_fail", ("type", type.ToText()));

    /// <summary>
    /// Has its own dictionary and leaves eventDict alone, so it can't disturb an event that is
    /// being filled.
    /// </summary>
    public static void SendStandard_AdClick(string adType) =>
        SDK_ThirdPart.SendStandardEvent("AdClick", new() { ["ad_type"] = adType });

    public static void SendStandard_AdCompression(string adType) =>
        SDK_ThirdPart.SendStandardEvent("AdImpression", new() { ["ad_type"] = adType });

    public static void SendStandard_ActivedApp() => SendStandard(SocialEvents.AppActivated);

    public static void SendStandard_Rated(int count) => SendStandard(SocialEvents.Rated, ("star", count));

    public static void SendStandard_Purchased() => SendStandard(SocialEvents.Purchased);

    public static void SendStandard_UnlockedAchievement() => SendStandard(SocialEvents.AchievementUnlocked);

    public static void SendStandard_CompletedTutorial() =>
        SendStandard(SocialEvents.TutorialCompleted, (SocialEvents.SuccessParameter, 1));

    private static void Send(string eventName, params ReadOnlySpan<(string, object)> parameters) =>
        SDK_ThirdPart.SendEvent(eventName, Fill(parameters));

    private static void SendStandard(string eventName, params ReadOnlySpan<(string, object)> parameters) =>
        SDK_ThirdPart.SendStandardEvent(eventName, Fill(parameters));

    /// <summary>
    /// Clearing first also removes the version parameters that SendEvent wrote into the dictionary
    /// for the previous event; otherwise they would leak into the next standard event. A key given
    /// twice keeps its last value.
    /// </summary>
    private static Dictionary<string, object> Fill(ReadOnlySpan<(string, object)> parameters)
    {
        eventDict.Clear();
        foreach (var (key, value) in parameters)
            eventDict[key] = value;
        return eventDict;
    }
}
