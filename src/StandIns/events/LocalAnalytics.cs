/*
 * Writes events to the journal at once, whatever the service state, while the dependency check
 * answers later according to that state.
 */
namespace Holdout.StandIns;

/// <summary>Analytics that go no further than the <see cref="EventJournal"/>.</summary>
public sealed class LocalAnalytics : StandIn, IAnalyticsSdk
{
    private const float CheckSeconds = 0.2f;

    private readonly EventJournal journal;

    internal LocalAnalytics(Timetable timetable, EventJournal journal) : base(timetable) => this.journal = journal;

    /// <summary>
    /// State is read when the answer is due, so a stalled check answers by the state that follows.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> onChecked) => AnswerAfter(CheckSeconds, () => onChecked(State switch
    {
        ServiceState.Failing => DependencyStatus.Broken,
        ServiceState.Unavailable => DependencyStatus.Missing,
        _ => DependencyStatus.Available,
    }));

    /// <summary>
    /// Null parameters become an empty dictionary. Parameter names must differ, or ToDictionary
    /// throws.
    /// </summary>
    public void LogEvent(string name, AnalyticsParameter[]? parameters = null) =>
        journal.Add(new SentEvent(EventService.Analytics, name, (parameters ?? []).ToDictionary(it => it.Name, it => it.Value)));
}
