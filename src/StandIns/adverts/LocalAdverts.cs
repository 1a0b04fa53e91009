/*
 * Plays the advert service with one AdUnit for each pair of format and id, made when first asked
 * for. Load marks a unit as loaded after a delay; Show then opens a panel for a video or
 * interstitial, or the unit's own view for other formats. Results reach the game through Notify,
 * which raises the event on another thread and blocks until the handlers return, so a handler must
 * not wait for the blocked thread.
 */
using System.Collections.Concurrent;

namespace Holdout.StandIns;

/// <summary>Adverts that are plain panels. Like a real service, it tells the game of them off the main thread.</summary>
public sealed class LocalAdverts : StandIn, IAdSdk
{
    public const float LoadSeconds = 0.5f;

    private const float StartSeconds = 0.25f;

    private readonly ConcurrentDictionary<(AdFormat, string), AdUnit> units = [];

    internal LocalAdverts(Timetable timetable) : base(timetable) { }

    public event Action<AdConfiguration>? Initialized;
    public event Action<AdNotice>? Notified;

    public string Key { get; private set; } = "";
    public bool HasConsent { get; private set; }

    /// <summary>The video or interstitial that is on show.</summary>
    public AdvertPanel? Panel { get; private set; }

    public void SetKey(string key) => Key = key;

    public void SetConsent(bool given) => HasConsent = given;

    /// <summary>
    /// State is read when the answer falls due, not at the call. An unavailable service raises no
    /// event at all.
    /// </summary>
    public void Initialize() => AnswerAfter(StartSeconds, () =>
    {
        if (State != ServiceState.Unavailable)
            OffMainThread(() => Initialized?.Invoke(new AdConfiguration("local")));
    });

    public void Load(AdFormat format, string unitId) => AnswerAfter(LoadSeconds, () =>
    {
        var unit = Unit(format, unitId);
        // A failed load also clears an advert that was loaded earlier.
        unit.IsLoaded = IsWorking;
        if (unit.IsLoaded)
            Notify(unit, AdNoticeKind.Loaded);
        else
            Fail(unit, AdNoticeKind.LoadFailed, State == ServiceState.Failing ? AdErrorCode.NothingToShow : AdErrorCode.Offline);
    });

    public void CreateView(AdFormat format, string unitId, AdPosition position, Color? background = null)
    {
        // The place and colour are stored before loading because the view reads them when Show
        // opens it.
        var unit = Unit(format, unitId);
        (unit.Position, unit.Background) = (position, background);
        Load(format, unitId);
    }

    public bool IsReady(AdFormat format, string unitId) => Unit(format, unitId).IsLoaded;

    public void Show(AdFormat format, string unitId)
    {
        var unit = Unit(format, unitId);
        // Without a loaded advert, a banner or rectangle does nothing, while a panel format
        // reports DisplayFailed.
        if (format is AdFormat.Rewarded or AdFormat.Interstitial)
            ShowPanel(unit);
        else if (unit.IsLoaded)
            unit.ShowView(() => Notify(unit, AdNoticeKind.Clicked));
    }

    public void Hide(AdFormat format, string unitId) => Unit(format, unitId).HideView();

    public Rect GetLayout(AdFormat format, string unitId) => Unit(format, unitId).Layout;

    private AdUnit Unit(AdFormat format, string unitId) => units.GetOrAdd((format, unitId), _ => new AdUnit(format, unitId));

    private void ShowPanel(AdUnit unit)
    {
        // Stalled is allowed because the advert is already loaded and the panel counts its own
        // frames. One panel can be open at a time.
        var canShow = unit.IsLoaded && Panel is null && State is (ServiceState.Working or ServiceState.Stalled);
        // One load pays for one attempt, even a refused one: showing a second video over an open
        // panel uses it up.
        unit.IsLoaded = false;
        if (!canShow)
        {
            // Going through the timetable makes the failure arrive after Show has returned.
            AnswerAfter(0, () => Fail(unit, AdNoticeKind.DisplayFailed, AdErrorCode.NotReady));
            return;
        }

        Panel = AdvertPanel.Open(unit.Format == AdFormat.Rewarded, kind =>
        {
            // Panel is cleared before the game hears of it, so a handler can show another loaded
            // advert at once.
            if (kind == AdNoticeKind.Hidden)
                Panel = null;
            Notify(unit, kind);
        });
        Notify(unit, AdNoticeKind.Displayed);
    }

    private void Fail(AdUnit unit, AdNoticeKind kind, AdErrorCode code) =>
        Notify(unit, kind, new AdError(code, "The stand-in has no advert.", State.ToString()));

    private void Notify(AdUnit unit, AdNoticeKind kind, AdError? error = null) =>
        OffMainThread(() => Notified?.Invoke(new AdNotice(unit.Format, unit.Id, kind, error)));
}
