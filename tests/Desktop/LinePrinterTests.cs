using System.Diagnostics;
using System.IO.Pipes;
using System.Text;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class LinePrinterTests
{
    /// <summary>Far longer than a line takes to hand over, far shorter than a stream that never takes it.</summary>
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(500);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Each fails a write in a way of its own; a printer that throws or waits would fail here.</summary>
    [Theory]
    [InlineData("full")]
    [InlineData("a pipe whose reader is gone")]
    [InlineData("closed")]
    [InlineData("opened for reading")]
    [InlineData("not to be opened")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ABrokenStreamDropsTheLinesWithoutAWord(string stream)
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        pipe.DisposeLocalCopyOfClientHandle();
        Func<Stream> open = stream switch
        {
            "full" => () => new FileStream("/dev/full", FileMode.Open, FileAccess.Write),
            "a pipe whose reader is gone" => () => pipe,
            "closed" => Closed,
            "opened for reading" => () => new FileStream("/dev/null", FileMode.Open, FileAccess.Read),
            _ => () => throw new IOException("Bad file descriptor"),
        };
        var printer = new LinePrinter(open);

        var handingOver = Stopwatch.StartNew();
        for (var line = 0; line < 3 * LinePrinter.MostWaiting; line++)
            printer.WriteLine($"line {line}");
        Assert.InRange(handingOver.Elapsed, TimeSpan.Zero, Quick);
        Assert.True(printer.Finish(Patience));

        static Stream Closed()
        {
            var closed = new MemoryStream();
            closed.Dispose();
            return closed;
        }
    }

    [Fact]
    public void ALineThatFailedIsLostAndTheNextOneIsPrinted()
    {
        var stream = new FailingOnce();
        var printer = new LinePrinter(() => stream);

        printer.WriteLine("lost");
        printer.WriteLine("printed");

        Assert.True(printer.Finish(Patience));
        Assert.Equal("printed" + Environment.NewLine, Encoding.UTF8.GetString(stream.ToArray()));
    }

    /// <summary>
    /// A pipe that nobody reads, as a terminal that is held or a reader that stopped reading: the one who prints goes on
    /// at once, and once the pipe is read again, whole lines come in order, the last ones among them, and in place of
    /// those that could not wait, a line says how many they were.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task AStalledStreamHoldsUpNoOneAndKeepsTheLastLines()
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var reader = new AnonymousPipeClientStream(PipeDirection.In, pipe.ClientSafePipeHandle);
        var printer = new LinePrinter(() => pipe, "Holdout: ");
        var filler = new string('x', 1000);
        var lines = 4 * LinePrinter.MostWaiting;

        var handingOver = Stopwatch.StartNew();
        for (var line = 0; line < lines; line++)
            printer.WriteLine($"line {line} {filler}");
        Assert.InRange(handingOver.Elapsed, TimeSpan.Zero, Quick);
        var waiting = Stopwatch.StartNew();
        Assert.False(printer.Finish(Quick));
        Assert.InRange(waiting.Elapsed, Quick, Patience);

        var reading = Task.Run(() =>
        {
            var read = new StreamReader(reader);
            var printed = new List<string>();
            while (read.ReadLine() is { } line && line != "Holdout: again")
                printed.Add(line);
            return printed;
        });
        Assert.True(printer.Finish(Patience));
        printer.WriteLine("again");
        var printed = await reading.WaitAsync(Patience);

        // However the writes fell, each line that is not printed is counted by the note in its place.
        var next = 0;
        var notes = 0;
        var lastKept = 0;
        foreach (var line in printed)
        {
            if (line.EndsWith(filler))
            {
                Assert.Equal(next++, Number(line));
                lastKept++;
                continue;
            }

            Assert.Matches("^Holdout: [0-9]+ (line was|lines were) left out here, while the stream took none[.]$", line);
            next += int.Parse(line.Split(' ')[1]);
            (notes, lastKept) = (notes + 1, 0);
        }

        Assert.Equal(lines, next);
        Assert.InRange(notes, 1, lines);
        Assert.InRange(lastKept, LinePrinter.MostWaiting - 1, LinePrinter.MostWaiting);

        int Number(string line)
        {
            Assert.Matches($"^Holdout: line [0-9]+ {filler}$", line);
            return int.Parse(line.Split(' ')[2]);
        }
    }

    /// <summary>
    /// While a write is held, each line beyond those that may wait pushes out the oldest one waiting, never the one being
    /// written, and a note of them takes their place, once for each stall; lines pushed out while a note is held get a note
    /// of their own.
    /// </summary>
    [Fact]
    public void LinesLeftOutAreCountedWhereTheyWere()
    {
        const string Note = " left out here, while the stream took none.";
        var stream = new HeldStream();
        var printer = new LinePrinter(() => stream, "P: ");
        List<string> expected = [];

        HoldFirst("first", "a", LinePrinter.MostWaiting);
        Release();
        expected.AddRange(["P: first", $"P: 1 line was{Note}", .. Lines("a", 2, LinePrinter.MostWaiting)]);
        HoldFirst("second", "b", 300);
        Release();
        expected.AddRange(["P: second", $"P: 45 lines were{Note}", .. Lines("b", 46, 300)]);
        HoldFirst("third", "c", LinePrinter.MostWaiting);
        stream.Pass();
        Assert.True(stream.Entered.Wait(Patience));
        for (var line = 1; line <= 300; line++)
            printer.WriteLine($"d{line}");
        Release();
        expected.AddRange(["P: third", $"P: 1 line was{Note}", $"P: 299 lines were{Note}", .. Lines("d", 45, 300)]);

        Assert.Equal(expected, Encoding.UTF8.GetString(stream.ToArray()).Split(Environment.NewLine)[..^1]);

        void HoldFirst(string held, string name, int count)
        {
            stream.Hold();
            printer.WriteLine(held);
            Assert.True(stream.Entered.Wait(Patience));
            for (var line = 1; line <= count; line++)
                printer.WriteLine($"{name}{line}");
        }

        void Release()
        {
            stream.Release();
            Assert.True(printer.Finish(Patience));
        }

        static IEnumerable<string> Lines(string name, int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(line => $"P: {name}{line}");
    }

    [Fact]
    public void LinesFromManyThreadsArePrintedWholeAndEachThreadsInItsOrder()
    {
        const int Threads = 8;
        const int Each = LinePrinter.MostWaiting / Threads;
        var stream = new MemoryStream();
        var printer = new LinePrinter(() => stream);

        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, thread =>
        {
            for (var line = 0; line < Each; line++)
                printer.WriteLine($"thread {thread} line {line} {new string((char)('a' + thread), 200)}");
        });

        Assert.True(printer.Finish(Patience));
        var printed = Encoding.UTF8.GetString(stream.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (var thread = 0; thread < Threads; thread++)
        {
            var own = new string((char)('a' + thread), 200);
            var expected = Enumerable.Range(0, Each).Select(line => $"thread {thread} line {line} {own}");
            Assert.Equal(expected, printed.Where(line => line.StartsWith($"thread {thread} ")));
        }

        Assert.Equal(Threads * Each, printed.Length);
    }

    /// <summary>After <see cref="Hold"/>, holds each write until it is passed, up to <see cref="Release"/>.</summary>
    private sealed class HeldStream : MemoryStream
    {
        private readonly SemaphoreSlim passes = new(0);
        private volatile bool held;

        /// <summary>Counts the writes that were held.</summary>
        public SemaphoreSlim Entered { get; } = new(0);

        public void Hold() => held = true;

        /// <summary>Lets the write that is held go on.</summary>
        public void Pass() => passes.Release();

        /// <summary>Lets the write that is held go on, and holds none after it.</summary>
        public void Release()
        {
            held = false;
            Pass();
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (held)
            {
                Entered.Release();
                passes.Wait();
            }

            base.Write(buffer);
        }
    }

    private sealed class FailingOnce : MemoryStream
    {
        private bool failed;

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (!failed)
            {
                failed = true;
                throw new IOException("No space left on device");
            }

            base.Write(buffer);
        }
    }
}
