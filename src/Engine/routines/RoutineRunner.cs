/*
 * Advances routines from one list: Start runs the first step, Resume and ResumeAtEndOfFrame the
 * later ones. A stopped routine stays listed until the end-of-frame pass drops it, so indices hold
 * while steps run.
 */
using System.Collections;

namespace Holdout.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public static void StopAll(Component owner, string? name)
    {
        if (owner.Routines is not { } owned)
            return;
        // Backwards, since Stop removes the routine from this list.
        for (var i = owned.Count - 1; i >= 0; i--)
            if (name is null || owned[i].Name == name)
                owned[i].Stop();
    }

    public Routine Start(Component owner, IEnumerator steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (owner.IsGone || !owner.Object.IsActiveInScene)
        {
            routine.Stop();
            Log.Error($"A routine can't start on the inactive object \"{owner.Object.Name}\".");
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        routines.Add(routine);
        // Listed first, because a routine that finishes here is taken off its owner's list by
        // Stop.
        routine.Advance();
        return routine;
    }

    public void Resume()
    {
        var clock = World.Current.Clock;
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue(clock))
                routines[i].Advance();
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first: a routine started in this pass waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Advance();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
