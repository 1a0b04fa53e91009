/*
 * Queues each answer with the frame it is due on and runs the due ones in the main thread's queue
 * phase. The list is its own lock, held while an entry is added or taken but not while an answer
 * runs.
 */
namespace Holdout.StandIns;

/// <summary>Gives the stand-ins' answers when they are due. It counts frames, whatever the time scale.</summary>
internal sealed class Timetable : WorldSystem
{
    private readonly List<Entry> entries = [];

    /// <summary>Safe from any thread.</summary>
    public void Add(StandIn owner, float realSeconds, Action answer)
    {
        // The minimum of one frame means that even a delay of 0 answers after the caller has
        // returned.
        lock (entries)
            entries.Add(new Entry(owner, Clock.Frame + Math.Max(1, (long)(realSeconds * World.StepsPerSecond)), answer));
    }

    /// <summary>
    /// State is read again before each answer, so one answer can stall those behind it.
    /// </summary>
    protected override void Run(Phase phase)
    {
        while (phase == Phase.MainThreadQueue && TakeDue() is { } answer)
            Log.Guard(answer);
    }

    private Action? TakeDue()
    {
        lock (entries)
        {
            // Due entries go in the order they were added, not by due frame. A stalled owner's
            // entries are passed over and stay queued.
            var index = entries.FindIndex(static it => it.DueFrame <= Clock.Frame && it.Owner.State != ServiceState.Stalled);
            if (index < 0)
                return null;
            var answer = entries[index].Answer;
            entries.RemoveAt(index);
            return answer;
        }
    }

    private sealed record Entry(StandIn Owner, long DueFrame, Action Answer);
}
