using System.Diagnostics;
using System.Text;

namespace Holdout.Desktop;

/// <summary>
/// Prints lines on a stream that may be full, closed, gone or stalled, as standard error may be, without ever holding up
/// or ending the one who prints: a thread of its own writes them, one write a line, in the order that they came. A line
/// that can't be written is dropped, since there is nowhere left to tell of that. While <see cref="MostWaiting"/> wait
/// for a stream that takes none, each new line pushes out the oldest one waiting, since the last lines tell the most,
/// such as why the game stopped; a line in their place then says how many were left out.
/// </summary>
/// <param name="prefix">Begins each line, the ones that tell of lines left out too.</param>
public sealed class LinePrinter(Func<Stream> open, string prefix = "")
{
    /// <summary>Far more than the game says in a session; as stack traces, a megabyte or so.</summary>
    public const int MostWaiting = 256;

    private readonly Queue<string> waiting = new();
    private readonly object gate = new();
    private Thread? writer;
    private bool writingLine;
    private int leftOut;
    private long handedOver;
    private long finished;

    /// <summary>Returns at once, whatever the stream does.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            // The line being written counts among those waiting, since its write may be the one that stalls; it is
            // never pushed out, as part of it may be out already. A note of lines left out is none of them.
            if (waiting.Count + (writingLine ? 1 : 0) >= MostWaiting)
            {
                waiting.Dequeue();
                leftOut++;
                finished++;
            }

            waiting.Enqueue(prefix + line + Environment.NewLine);
            handedOver++;
            writer ??= StartWriter();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits, for at most the patience, until the lines handed over so far have been written or dropped.</summary>
    /// <returns>False where the stream took longer.</returns>
    public bool Finish(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        lock (gate)
        {
            var goal = handedOver;
            while (finished < goal)
            {
                var left = patience - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero)
                    return false;
                Monitor.Wait(gate, left);
            }
        }

        return true;
    }

    private Thread StartWriter()
    {
        // A background thread, so that a write that never returns can't keep the process alive.
        var thread = new Thread(WriteAll) { IsBackground = true, Name = "Line printer" };
        thread.Start();
        return thread;
    }

    private void WriteAll()
    {
        var stream = Open();
        while (true)
        {
            string line;
            bool isNote;
            lock (gate)
            {
                while (waiting.Count == 0)
                    Monitor.Wait(gate);
                // Lines left out came before all of those waiting, so the note of them goes first.
                isNote = leftOut > 0;
                line = isNote ? LeftOutNote(leftOut) : waiting.Dequeue();
                leftOut = 0;
                writingLine = !isNote;
            }

            Write(stream, line);
            lock (gate)
            {
                writingLine = false;
                if (!isNote)
                    finished++;
                Monitor.PulseAll(gate);
            }
        }
    }

    private string LeftOutNote(int lines) =>
        $"{prefix}{lines} {(lines == 1 ? "line was" : "lines were")} left out here, while the stream took none."
        + Environment.NewLine;

    private Stream? Open()
    {
        try
        {
            return open();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static void Write(Stream? stream, string line)
    {
        try
        {
            stream?.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception)
        {
            // The only place to tell of a line that could not be printed is the stream that failed.
        }
    }
}
