/*
 * Wraps a routine in one of its own, Wrap, which CoroutineCtr runs and which checks the flags
 * before each step. Pause and Stop only set those flags, so they take effect when Wrap next
 * resumes. Each way to the end passes through Finish, which notifies and then disposes, so an
 * instance serves for one run.
 */
namespace Holdout.Game.Framework;

/// <summary>A routine that can be paused, stopped or run to its end at once, and that tells when it has finished.</summary>
public sealed class CoroutineInfo(IEnumerator? routine) : IDisposable
{
    private IEnumerator? m_Coroutine = routine;
    private bool m_Running;
    private bool m_Paused;
    private bool m_CallFinishEvent;

    public delegate void FinishedDelegate();

    public event FinishedDelegate? onFinished;

    public bool isRunning => m_Running;
    public bool isPaused => m_Paused;

    public Routine? Start()
    {
        if (m_Running)
            return null;
        m_Running = m_CallFinishEvent = true;
        return CoroutineCtr.Instance.StartRoutine(Wrap());
    }

    public void Pause() => m_Paused = true;

    public void Unpause() => m_Paused = false;

    public void Stop(bool callFinishEvent)
    {
        m_Running = m_Paused = false;
        m_CallFinishEvent = callFinishEvent;
    }

    public void ExecuteToEnd(bool callFinishEvent)
    {
        // Stopping silently first keeps a Wrap that is still scheduled from taking further steps
        // or asking for a second notification.
        Stop(false);
        m_Coroutine.ExecuteToEnd();
        Finish(callFinishEvent);
    }

    public void Dispose()
    {
        m_Coroutine = null;
        onFinished = null;
    }

    private IEnumerator Wrap()
    {
        // The local reference survives Dispose, which drops the listeners but does not halt a
        // running Wrap.
        var steps = m_Coroutine;
        while (m_Running)
        {
            // A paused routine idles one frame at a time without being advanced.
            if (m_Paused)
                yield return null;
            else if (steps is not null && steps.MoveNext())
                yield return steps.Current;
            else
                m_Running = false;
        }

        Finish(m_CallFinishEvent);
    }

    private void Finish(bool notify)
    {
        if (notify)
            onFinished?.Invoke();
        Dispose();
    }
}
