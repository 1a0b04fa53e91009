using System.Collections.Concurrent;

namespace Holdout.Engine;

/// <summary>
/// One running game: its scene, clock, systems and platform. A host makes one, then calls <see cref="Step"/> sixty
/// times a second and <see cref="Draw"/> whenever it wants a picture. <see cref="Phase"/> gives the order of a frame.
/// </summary>
public sealed class World
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static readonly Phase[] Phases = Enum.GetValues<Phase>();

    private readonly List<WorldSystem> systems = [];
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Makes a world and lets it take the place of the current one.</summary>
    public World(Platform platform)
    {
        Current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        Assets = new AssetStore(platform.ContentFolder);
        System<DebugGuiSystem>();
    }

    public static World Current { get; private set; } = null!;

    public Platform Platform { get; }
    public InputState Input { get; } = new();
    public AudioMixer Mixer { get; } = new();
    public Logger Logger { get; } = new();
    public DrawList DrawList { get; } = new();
    public long PicturesDrawn { get; private set; }

    /// <summary>Set once the game has loaded and shows its first screen.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Set once the game has asked its host to stop.</summary>
    public ExitRequest? ExitRequest { get; internal set; }

    /// <summary>Whether a <see cref="ScreenCover"/> is up.</summary>
    public bool IsCovered => Covers > 0;

    internal int Covers { get; set; }
    internal Random Random { get; }
    internal AssetStore Assets { get; }
    internal ClockState Clock { get; } = new();
    internal SceneGraph Scene { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal ConcurrentQueue<Action> MainThreadQueue { get; } = new();

    /// <summary>This world's system of a kind, made on first use.</summary>
    public T System<T>() where T : WorldSystem, new()
    {
        if (SystemSlot<T>.Owner != this)
        {
            SystemSlot<T>.Value = new T();
            SystemSlot<T>.Owner = this;
            systems.Add(SystemSlot<T>.Value);
        }

        return SystemSlot<T>.Value;
    }

    /// <summary>Hands the game an outside service, such as the store. Hosts do so before the game starts.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Advances the game by one fixed frame.</summary>
    public void Step()
    {
        Clock.Advance(standStill: IsCovered);
        Input.BeginFrame();
        foreach (var phase in Phases)
        {
            RunCore(phase);
            for (var i = 0; i < systems.Count; i++)
                RunGuarded(systems[i], phase);
        }
    }

    /// <summary>Builds the picture of the current frame. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        PicturesDrawn++;
        DrawList.Clear();
        System<RenderSystem>().Draw(DrawList);
        for (var i = 0; i < systems.Count; i++)
            systems[i].DrawOverlay(DrawList);
        return DrawList;
    }

    /// <summary>Tells the game that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.ReleaseAll();
        Scene.Broadcast(paused ? Hook.AppPause : Hook.AppResume);
    }

    /// <summary>Tells the game that the application is about to end.</summary>
    public void Quit() => Scene.Broadcast(Hook.AppQuit);

    private void RunCore(Phase phase)
    {
        switch (phase)
        {
            case Phase.MainThreadQueue:
                for (var waiting = MainThreadQueue.Count; waiting > 0 && MainThreadQueue.TryDequeue(out var action); waiting--)
                    Log.Guard(action);
                break;
            case Phase.FirstFrame:
                Scene.RunFirstFrames();
                break;
            case Phase.Frame:
                Scene.FrameHooks.Run();
                break;
            case Phase.Routines:
                Routines.Resume();
                break;
            case Phase.LateFrame:
                Scene.LateHooks.Run();
                Routines.ResumeAtEndOfFrame();
                break;
            case Phase.Destruction:
                Scene.FinishDestruction();
                break;
        }
    }

    private static void RunGuarded(WorldSystem system, Phase phase)
    {
        try
        {
            system.Run(phase);
        }
        catch (Exception failure)
        {
            Log.Uncaught(failure);
        }
    }

    private static class SystemSlot<T>
    {
        public static World? Owner;
        public static T Value = default!;
    }
}

/// <summary>The game's wish to stop, with the line to show when it is a failure.</summary>
public sealed record ExitRequest(int Code, string? Message);
