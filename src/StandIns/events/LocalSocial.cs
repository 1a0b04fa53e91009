namespace Holdout.StandIns;

/// <summary>A social service whose events go no further than the <see cref="EventJournal"/>.</summary>
public sealed class LocalSocial : StandIn, ISocialSdk
{
    private const float StartSeconds = 0.1f;

    private readonly EventJournal journal;
    private Action<bool>? onGameShown;

    internal LocalSocial(Timetable timetable, EventJournal journal) : base(timetable) => this.journal = journal;

    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Initialize(Action onFinished, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        AnswerAfter(StartSeconds, () =>
        {
            IsInitialized = IsWorking;
            OffMainThread(onFinished);
        });
    }

    public void ReportActivation() => Activations++;

    public void RecordEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        var copy = parameters?.ToDictionary() ?? [];
        if (valueToSum is { } value)
            copy[nameof(valueToSum)] = value;
        journal.Add(new SentEvent(EventService.Social, name, copy));
    }

    /// <summary>Acts as though one of the service's own screens had closed (true) or opened (false).</summary>
    public void SetGameShown(bool shown) => onGameShown?.Invoke(shown);
}
