namespace Holdout.Engine;

/// <summary>How a text that stands by itself looks.</summary>
public readonly record struct GuiStyle(float FontSize, Color Color);

/// <summary>
/// An immediate-mode GUI for <see cref="Component.OnDebugGui"/>. It measures from the top left of the screen, under
/// <see cref="Matrix"/>. Controls flow down their window, or along the row that they are in.
/// </summary>
public static class DebugGui
{
    private const float TitleHeight = 20;
    private const float LineHeight = 22;
    private const float FontSize = 13;
    private const float Gap = 4;

    private static readonly Color WindowColor = new(0.1f, 0.1f, 0.13f, 0.92f);
    private static readonly Color BoxColor = new(0, 0, 0, 0.5f);
    private static readonly Color ButtonColor = new(0.28f, 0.28f, 0.34f);

    public static Matrix3x2 Matrix { get => Gui.Matrix; set => Gui.Matrix = value; }

    private static DebugGuiSystem Gui => World.Current.System<DebugGuiSystem>();

    public static bool Covers(Vector2 screenPoint) => Gui.Covers(screenPoint);

    public static float HeightOfLines(int lines) => lines * (LineHeight + Gap) + Gap;

    /// <summary>A text at a place of its own, which may run on to the screen's right edge.</summary>
    public static void Label(Rect rect, string text, GuiStyle style)
    {
        var area = rect with { Width = Math.Max(rect.Width, Display.Width - rect.X) };
        Gui.Text(area, text, style.FontSize, style.Color, TextAlign.Left);
    }

    /// <summary>Returns the window's new rectangle: dragged by its title, and grown to hold its content.</summary>
    public static Rect Window(Rect rect, string title, Action content)
    {
        var strip = rect with { Height = TitleHeight };
        rect = new Rect(rect.Min + Gui.DragOf(strip), rect.Size);
        Gui.Panel(rect, WindowColor);
        Gui.Text(strip, title, FontSize, Color.White, TextAlign.Center);
        var used = Flow(Rect.Between(rect.Min + new Vector2(Gap, TitleHeight), rect.Max - new Vector2(Gap)), false, content);
        return rect.Union(new Rect(rect.Min, used + new Vector2(Gap, TitleHeight)));
    }

    public static void Row(Action content) => Take(Flow(Gui.Layout.Free, true, content) - new Vector2(Gap));

    /// <summary>A dark box of a given height whose content scrolls with the wheel. Returns the new scroll position.</summary>
    public static Vector2 Box(float height, Vector2 scroll, Action content)
    {
        var (box, outerClip) = (Take(new Vector2(Gui.Layout.Free.Width, height)), Gui.Clip);
        Gui.Panel(box, BoxColor);
        Gui.Clip = box;
        var used = Flow(new Rect(box.Min + new Vector2(Gap) - scroll, box.Size - new Vector2(2 * Gap)), false, content);
        Gui.Clip = outerClip;
        return scroll with { Y = Math.Clamp(scroll.Y - Gui.WheelOver(box) * LineHeight, 0, Math.Max(0, used.Y + Gap - height)) };
    }

    public static void Label(string text, Color? color = null, float? width = null)
    {
        foreach (var line in text.Split('\n'))
            Gui.Text(Take(new(width ?? Gui.Layout.Free.Width, LineHeight)), line, FontSize, color ?? Color.White, TextAlign.Left);
    }

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(string text, float? width = null, float height = LineHeight, Color? color = null)
    {
        var rect = Take(new Vector2(width ?? Gui.Layout.Free.Width, height));
        Gui.Panel(rect, ButtonColor);
        Gui.Text(rect, text, FontSize, color ?? Color.White, TextAlign.Center);
        return Gui.WasClicked(rect);
    }

    public static bool Toggle(bool on, string text, float width) =>
        on ^ Button((on ? "[x] " : "[ ] ") + text, width, color: on ? Color.White : Color.Gray);

    private static Vector2 Flow(Rect area, bool isRow, Action content)
    {
        var outer = Gui.Layout;
        Gui.Layout = (area, isRow, new Rect(area.Min, Vector2.Zero));
        content();
        (var used, Gui.Layout) = (Gui.Layout.Used.Size, outer);
        return used + new Vector2(Gap);
    }

    private static Rect Take(Vector2 size)
    {
        var (free, isRow, used) = Gui.Layout;
        var (taken, step) = (new Rect(free.Min, size), isRow ? new Vector2(size.X + Gap, 0) : new Vector2(0, size.Y + Gap));
        Gui.Layout = (Rect.Between(free.Min + step, free.Max), isRow, used.Union(taken));
        return taken;
    }
}
