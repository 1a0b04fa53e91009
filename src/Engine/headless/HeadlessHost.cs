namespace Holdout.Engine;

/// <summary>
/// Runs a world without a window, as fast as it is stepped: a hand-turned clock and calendar, seeded randomness,
/// scripted input and preferences in memory. Errors are recorded even while the logger is off.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(HeadlessSetup? setup = null)
    {
        Setup = setup ?? new HeadlessSetup();
        StaticState.Reset(Setup.GameAssemblies);
        World = new World(new Platform
        {
            Preferences = Setup.Preferences,
            Device = Setup.Device,
            Calendar = Setup.Calendar,
            Seed = Setup.Seed,
            ScreenSize = Setup.ScreenSize,
            ContentFolder = Setup.ContentFolder,
            Report = Reports.Add,
            Notices = Setup.Notices ?? new SaveNotices(Reports.Add),
        });
        World.Logger.Failed += entry =>
        {
            lock (Errors)
                Errors.Add(entry);
        };
    }

    public HeadlessSetup Setup { get; }
    public World World { get; }
    public List<LogEntry> Errors { get; } = [];

    /// <summary>The lines that a desktop would have written on standard error.</summary>
    public List<string> Reports { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Setup.Calendar.Advance(TimeSpan.FromSeconds(1.0 / World.StepsPerSecond));
            World.Step();
        }
    }

    public void Advance(double seconds) => Step((int)Math.Round(seconds * World.StepsPerSecond));

    public void Pointer(PointerAction action, Vector2 point) => World.Input.Report(new PointerInput(action, point));

    /// <summary>Presses and releases at a screen point within one frame, and runs that frame.</summary>
    public void Click(Vector2 point)
    {
        Pointer(PointerAction.Press, point);
        Pointer(PointerAction.Release, point);
        Step();
    }

    /// <summary>Presses, moves over a few frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer(PointerAction.Press, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer(PointerAction.Release, to);
        Step();
    }

    public void SetKey(Key key, bool down) => World.Input.Report(key, down);

    public void TapKey(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
        Step();
    }
}
