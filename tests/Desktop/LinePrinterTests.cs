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
    /// at once, the lines that can't wait are dropped whole, and once the pipe is read again, lines get through again.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task AStalledStreamHoldsUpNoOneAndKeepsWholeLinesInOrder()
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var reader = new AnonymousPipeClientStream(PipeDirection.In, pipe.ClientSafePipeHandle);
        var printer = new LinePrinter(() => pipe);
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
            var numbers = new List<int>();
            while (read.ReadLine() is { } line && line != "again")
            {
                Assert.Matches($"^line [0-9]+ {filler}$", line);
                numbers.Add(int.Parse(line.Split(' ')[1]));
            }

            return numbers;
        });
        Assert.True(printer.Finish(Patience));
        printer.WriteLine("again");
        var numbers = await reading.WaitAsync(Patience);

        Assert.Equal(0, numbers[0]);
        Assert.Equal(numbers.Order().Distinct(), numbers);
        Assert.InRange(numbers.Count, LinePrinter.MostWaiting, lines - 1);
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
