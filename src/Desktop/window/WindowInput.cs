using System.Collections.Concurrent;

namespace Holdout.Desktop;

/// <summary>
/// Passes the window's events on to the game. It listens to every event as it happens, because looking at the mouse
/// once a frame would miss a quick click.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private readonly InputState state;

    // Native code holds this delegate, so it must live as long as we do.
    private readonly Sdl.EventWatch watch;
    private bool unfocused;
    private bool minimized;
    private bool exposed;
    private bool pressed;

    public WindowInput(InputState state)
    {
        this.state = state;
        watch = Note;
        Sdl.AddEventWatch(watch, 0);

        // Nothing is ever typed, and an input method would swallow the keys for moving.
        Sdl.StopTextInput();
    }

    private bool InBackground => unfocused || minimized;

    /// <summary>
    /// Delivers events in order. It stops where the window went to the background (true) or came back (false), and
    /// gives null once all are delivered.
    /// </summary>
    public bool? Deliver(Letterbox letterbox)
    {
        var before = InBackground;
        while (events.TryDequeue(out var happening))
        {
            if (happening.Type == SdlEventType.Window)
                Follow(happening.WindowChange);
            else if (!InBackground)
                Report(happening, letterbox);
            if (InBackground != before)
            {
                pressed = false;
                return InBackground;
            }
        }

        return null;
    }

    /// <summary>Whether the window was uncovered or resized since the last call, and so has to be drawn again.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static Key? KeyAt(SdlScancode place) => place switch
    {
        SdlScancode.W => Key.W,
        SdlScancode.A => Key.A,
        SdlScancode.S => Key.S,
        SdlScancode.D => Key.D,
        SdlScancode.Return => Key.Enter,
        SdlScancode.Escape => Key.Escape,
        _ => null,
    };

    private int Note(nint userData, in SdlEvent happening)
    {
        events.Enqueue(happening);
        return 0;
    }

    private void Follow(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.FocusLost:
                unfocused = true;
                break;
            case SdlWindowChange.FocusGained:
                (unfocused, minimized) = (false, false);
                break;
            case SdlWindowChange.Minimized or SdlWindowChange.Restored or SdlWindowChange.Maximized:
                minimized = change == SdlWindowChange.Minimized;
                break;
            case SdlWindowChange.Exposed or SdlWindowChange.SizeChanged:
                exposed = true;
                break;
        }
    }

    private void Report(in SdlEvent happening, Letterbox letterbox)
    {
        var position = letterbox.ToScreen(happening.X, happening.Y);
        switch (happening.Type)
        {
            case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyAt(happening.Scancode) is { } key:
                state.Report(key, happening.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion:
                state.Report(new PointerInput(PointerAction.Move, position));
                break;
            case SdlEventType.MouseDown when happening.Button == SdlEvent.LeftButton:
                pressed = letterbox.Area.Contains(happening.X, happening.Y);
                if (pressed)
                    state.Report(new PointerInput(PointerAction.Press, position));
                break;
            case SdlEventType.MouseUp when happening.Button == SdlEvent.LeftButton && pressed:
                pressed = false;
                state.Report(new PointerInput(PointerAction.Release, position));
                break;
            case SdlEventType.MouseWheel:
                position = letterbox.ToScreen(happening.WheelX, happening.WheelY);
                state.Report(new PointerInput(PointerAction.Wheel, position, Wheel: happening.WheelTurn));
                break;
        }
    }
}
