namespace Holdout.StandIns;

public enum ServiceState
{
    Working,

    /// <summary>Answers requests with errors.</summary>
    Failing,

    /// <summary>Holds its answers back until it is in another state.</summary>
    Stalled,

    /// <summary>Can't be started or reached.</summary>
    Unavailable,
}

/// <summary>A local service that answers after a delay, as a remote one would, and can be told to misbehave.</summary>
public abstract class StandIn
{
    private readonly Timetable timetable;

    private protected StandIn(Timetable timetable) => this.timetable = timetable;

    public ServiceState State { get; set; }

    private protected bool IsWorking => State == ServiceState.Working;

    /// <summary>Calls back on another thread, as a real service may, but waits for it so that a run stays repeatable.</summary>
    private protected static void OffMainThread(Action callback)
    {
        var thread = new Thread(() => Log.Guard(callback));
        thread.Start();
        thread.Join();
    }

    private protected void AnswerAfter(float realSeconds, Action answer) => timetable.Add(this, realSeconds, answer);
}
