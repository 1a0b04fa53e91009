using System.Globalization;

namespace Holdout.Game.Screens;

/// <summary>
/// Tells the player in the game, one toast after another, what the files said of their progress: where it went when the
/// save had changed under the game, that saves fail and why, that a save could not be read. The terminal hears the same
/// in English, but a game started from a menu has none.
/// </summary>
public sealed class SaveNoticeToast : SceneSingleton<SaveNoticeToast>
{
    /// <summary>Long enough to read a path by, and a reason.</summary>
    private const int Seconds = 8;

    /// <summary>The toast's squeeze as it comes, on top of the time that it stands.</summary>
    private const float ArrivalSeconds = 0.2f;

    private readonly Queue<SaveNotice> waiting = new();
    private double busyUntil;

    /// <summary>Shows a notice of the game's own in its turn, once loading is over and its language known.</summary>
    public void ShowLater(SaveNotice notice) => waiting.Enqueue(notice);

    /// <summary>The same text with the place written in full, from the home folder, and by its name alone.</summary>
    private static string[] WithPlace(string key, string place, params object[] before)
    {
        string With(string shown) => string.Format(CultureInfo.InvariantCulture, key.Localized(), [.. before, shown]);
        return [With(place), With(HomeFolder.Shorten(place)), With(Path.GetFileName(place))];
    }

    private static string[] TextsFor(SaveNotice notice) => notice.Kind switch
    {
        SaveNoticeKind.Diverted => WithPlace("save_diverted", notice.Place),
        SaveNoticeKind.SetAside => WithPlace("save_set_aside", notice.Place),
        SaveNoticeKind.KeptEarlier => WithPlace("save_kept_earlier", notice.Place),
        _ => WithPlace("save_not_saved", notice.Place, FaultKey(notice.Fault).Localized()),
    };

    private static string FaultKey(SaveFault fault) => fault switch
    {
        SaveFault.DiskFull => "save_fault_disk_full",
        SaveFault.NoAccess => "save_fault_no_access",
        SaveFault.InUse => "save_fault_in_use",
        _ => "save_fault_other",
    };

    protected override void OnFrame()
    {
        if (!World.Current.IsLoaded || Clock.RealNow < busyUntil)
            return;
        if (World.Current.Platform.Notices.TryTake(out var told))
            waiting.Enqueue(told);
        if (!waiting.TryDequeue(out var notice))
            return;
        TipController.ShowFirstFitting(Seconds, TextsFor(notice));
        busyUntil = Clock.RealNow + Seconds + ArrivalSeconds;
    }
}
