using System.Diagnostics.CodeAnalysis;

namespace Holdout.Engine;

/// <summary>
/// Carries what the files say of the player's progress, from any thread, to the terminal at once and to the game, which
/// shows each in its turn. A cause that goes on, such as a disk that stays full, is passed to the game again only once it
/// has changed: a save that went through, or another reason.
/// </summary>
/// <param name="print">Takes every notice's line.</param>
public sealed class SaveNotices(Action<string> print)
{
    private readonly object gate = new();
    private readonly Queue<SaveNotice> waiting = new();

    /// <summary>The last notice of each kind for each file that the game was given.</summary>
    private readonly Dictionary<(SaveNoticeKind, string), SaveNotice> standing = [];

    private volatile int count;

    /// <summary>Notices that nobody prints and nobody shows, for a game that keeps nothing.</summary>
    public static SaveNotices None => new(_ => { });

    public void Tell(SaveNotice notice)
    {
        print(notice.Line);
        if (!notice.IsForThePlayer)
            return;
        lock (gate)
        {
            var cause = (notice.Kind, notice.File);
            if (standing.TryGetValue(cause, out var told) && (told.Place, told.Fault) == (notice.Place, notice.Fault))
                return;
            standing[cause] = notice;
            waiting.Enqueue(notice);
            count = waiting.Count;
        }
    }

    /// <summary>A write of the file went through, so a failure after it is news again.</summary>
    public void Saved(string file)
    {
        lock (gate)
            standing.Remove((SaveNoticeKind.NotSaved, file));
    }

    /// <summary>The oldest notice that the game has not taken yet.</summary>
    public bool TryTake([NotNullWhen(true)] out SaveNotice? notice)
    {
        notice = null;
        if (count == 0)
            return false;
        lock (gate)
        {
            if (!waiting.TryDequeue(out notice))
                return false;
            count = waiting.Count;
            return true;
        }
    }
}
