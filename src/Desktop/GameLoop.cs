using System.Diagnostics;

namespace Holdout.Desktop;

/// <summary>One trip after another: the window's events into the world, its steps, then its sound and its picture.</summary>
internal sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan ShortestNap = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// How often the youngest garbage is swept. Left to itself the runtime sizes that sweep by the processor's cache, and
    /// a steady frame's few bytes then walk through tens of megabytes before the first sweep, all of them kept resident.
    /// A small young generation set in the runtime's settings held memory less well (10 to 35 MB more over half an hour of
    /// play), and it sweeps as often as a fight allocates.
    /// </summary>
    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly World world;
    private readonly HostWindow window;
    private readonly QuitSignals signals;
    private readonly WindowInput input;
    private readonly DrawListRenderer renderer;
    private readonly Speakers speakers;
    private readonly StepPacer pacer = new();
    private long lastTrip = Stopwatch.GetTimestamp();
    private long lastSweep = Stopwatch.GetTimestamp();
    private int undrawnSteps;
    private bool settled;
    private bool paused;

    public GameLoop(World world, HostWindow window, PageLoader pages, QuitSignals signals)
    {
        (this.world, this.window, this.signals) = (world, window, signals);
        input = new WindowInput(world.Input);
        speakers = new Speakers(world.Mixer);
        WindowIcon.Set(window.Window.Handle, pages);
        renderer = new DrawListRenderer(window.GraphicsDevice, pages);
    }

    public bool IsOver => signals.Received || world.ExitRequest is not null;

    private static int StepsPerPicture => Clock.FrameRateCap > 0 ? Math.Max(1, World.StepsPerSecond / Clock.FrameRateCap) : 1;

    private Letterbox Letterbox => Letterbox.Fit(world.Platform.ScreenSize, window.Size);

    /// <summary>Runs the steps that are due, or waits a little. True when there is something new to draw.</summary>
    public bool Advance()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastTrip, now);
        lastTrip = now;
        while (input.Deliver(Letterbox) is { } inBackground)
            SetPaused(inBackground);
        if (paused)
        {
            Thread.Sleep(PausedNap);
            return input.TakeExposure();
        }

        for (var steps = pacer.StepsFor(elapsed); steps > 0 && !IsOver; steps--, undrawnSteps++)
            world.Step();
        speakers.Feed();
        if (undrawnSteps < StepsPerPicture)
        {
            Thread.Sleep(pacer.UntilNextStep > ShortestNap ? pacer.UntilNextStep : ShortestNap);
            return false;
        }

        undrawnSteps = 0;
        BuildPicture();
        SweepYoungGarbage(now);
        return true;
    }

    public void Draw()
    {
        renderer.Draw(world.DrawList, Letterbox);
        if (!settled && world.IsLoaded)
            SettleStartUp();
    }

    public void Dispose()
    {
        input.Dispose();
        speakers.Dispose();
        renderer.Dispose();
    }

    private void BuildPicture()
    {
        try
        {
            world.Draw();
        }
        catch (Exception failure)
        {
            Log.Uncaught(failure);
        }
    }

    /// <summary>
    /// Setting out the lobby leaves megabytes that are kept for good, and the first sweeps copied them from generation to
    /// generation, each stalling the moving lobby for tens of milliseconds. Moved to the oldest generation at once, before
    /// the lobby's first picture is shown, they cost a moment more of the full loading bar. A collection moves survivors up
    /// one generation only, so it takes two.
    /// </summary>
    private void SettleStartUp()
    {
        settled = true;
        for (var generation = 0; generation < GC.MaxGeneration; generation++)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// What there is to sweep is mostly the framework's. Idle in the lobby, the game's steps and pictures allocate nothing;
    /// the framework keeps about 40 bytes for each 20 ms chunk that the sound feed hands it, and its loop about as much again
    /// while it tends those chunks: 3 to 4 KB a second, and nothing at all without sound. A fight adds the game's own, some
    /// hundreds of bytes a frame.
    /// </summary>
    private void SweepYoungGarbage(long now)
    {
        if (Stopwatch.GetElapsedTime(lastSweep, now) < SweepInterval)
            return;
        lastSweep = now;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    private void SetPaused(bool value)
    {
        paused = value;
        speakers.SetPaused(value);
        world.SetPaused(value);
    }
}
