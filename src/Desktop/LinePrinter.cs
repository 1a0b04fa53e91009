using System.Diagnostics;
using System.Text;

namespace Holdout.Desktop;

/// <summary>
/// Prints lines on a stream that may be full, closed, gone or stalled, as standard error may be, without ever holding up
/// or ending the one who prints: a thread of its own writes them, one write a line, in the order that they came. A line
/// that can't be written is dropped, since there is nowhere left to tell of that, and so is a line that comes while
/// <see cref="MostWaiting"/> wait for a stream that takes none.
/// </summary>
public sealed class LinePrinter(Func<Stream> open)
{
    /// <summary>Far more than the game says in a session; as stack traces, a megabyte or so.</summary>
    public const int MostWaiting = 256;

    private readonly Queue<string> waiting = new();
    private readonly object gate = new();
    private Thread? writer;
    private long handedOver;
    private long finished;

    /// <summary>Returns at once, whatever the stream does.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (waiting.Count == MostWaiting)
                return;
            waiting.Enqueue(line + Environment.NewLine);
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
            lock (gate)
            {
                while (waiting.Count == 0)
                    Monitor.Wait(gate);
                // It stays in the queue while it is written, so that a stalled write counts among those waiting.
                line = waiting.Peek();
            }

            Write(stream, line);
            lock (gate)
            {
                waiting.Dequeue();
                finished++;
                Monitor.PulseAll(gate);
            }
        }
    }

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
