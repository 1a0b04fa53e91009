using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class GameGateTests
{
    private static readonly TimeSpan Away = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The watch on a quit that goes unheeded never closes the gate on a main thread that is in the game, however long it
    /// stays, nor on one that left it a moment ago, between two trips; it closes it on one that has been out for long,
    /// and that one then can't get back in.
    /// </summary>
    [Fact]
    public void TheGateClosesOnlyOnAMainThreadLongOutOfTheGame()
    {
        var gate = new GameGate();
        using var entered = new SemaphoreSlim(0);
        using var mayLeave = new SemaphoreSlim(0);
        using var left = new SemaphoreSlim(0);
        var main = new Thread(() =>
        {
            gate.Enter();
            entered.Release();
            mayLeave.Wait();
            gate.Leave();
            left.Release();
            mayLeave.Wait();
            gate.Enter();
            entered.Release();
            gate.Leave();
        });
        main.Start();

        Assert.True(entered.Wait(Patience));
        Thread.Sleep(2 * Away);
        Assert.False(gate.TryCloseAfter(Away));
        mayLeave.Release();
        Assert.True(left.Wait(Patience));
        Assert.False(gate.TryCloseAfter(Away));

        Thread.Sleep(Away);
        Assert.True(gate.TryCloseAfter(Away));
        mayLeave.Release();
        Assert.False(entered.Wait(Away));
        gate.Leave();
        Assert.True(main.Join(Patience));
    }
}
