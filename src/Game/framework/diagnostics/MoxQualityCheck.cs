/*
 * Shows the frame rate in a debug window that is either one small button or a row of tabs with a
 * page below. OnFrame feeds the meter, and OnDebugGui draws the window with one of two callbacks.
 * The buttons in those callbacks write m_ShowDetailWindow and m_DetailWindowType, and the window's
 * size is adjusted after drawing.
 */
namespace Holdout.Game.Framework;

/// <summary>
/// Member names are the tab captions and their order is the tab order. A new member without its own
/// case in DrawDetailWindow opens the Environment page.
/// </summary>
public enum DetailWindowType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}

/// <summary>The debug overlay: a frame-rate button that opens a window of six pages. Place it in a scene to see it.</summary>
public sealed partial class MoxQualityCheck : SceneSingleton<MoxQualityCheck>
{
    private const float ButtonWidth = 80;
    private const float ButtonHeight = 30;

    private static readonly Vector2 CollapsedSize = new(100, 60);
    private static readonly Vector2 DetailSize = new(600, 360);

    public float m_FPSInterval = 0.5f;

    private readonly FrameRateMeter meter = new();
    private bool m_ShowDetailWindow;
    private Rect m_WindowRect;
    private DetailWindowType m_DetailWindowType;

    public float m_FPS => meter.Rate;

    protected override void OnFrame() => meter.Update(m_FPSInterval);

    protected override void OnDebugGui()
    {
        // Kept from before drawing, since the callbacks change the flag; the comparison below then
        // detects a toggle.
        var showedDetail = m_ShowDetailWindow;
        GUIResizingTool.BeginGUIResizing();
        // EndGUIResizing must follow every BeginGUIResizing, even when a page throws.
        try
        {
            m_WindowRect = showedDetail
                ? DebugGui.Window(m_WindowRect, "Detail", DrawDetailWindow)
                : DebugGui.Window(m_WindowRect, "FPS", DrawCollapsedWindow);
        }
        finally
        {
            GUIResizingTool.EndGUIResizing();
        }
        // Only a toggle sets the size, and the corner stays put: opening gives 600 x 360, closing
        // 100 x 60.
        if (m_ShowDetailWindow != showedDetail)
            m_WindowRect = new Rect(m_WindowRect.Min, m_ShowDetailWindow ? DetailSize : CollapsedSize);
    }

    private void DrawCollapsedWindow() =>
        m_ShowDetailWindow = DebugGui.Button(FormattableString.Invariant($"FPS:{m_FPS:F1}"), ButtonWidth, ButtonHeight);

    private void DrawDetailWindow()
    {
        DebugGui.Row(DrawTabs);
        if (m_DetailWindowType != DetailWindowType.Console)
            DebugGui.Label(m_DetailWindowType.ToString());
        // Chosen after DrawTabs, so a tab pressed in this pass shows its page at once.
        Action drawPage = m_DetailWindowType switch
        {
            DetailWindowType.Console => DrawConsole,
            DetailWindowType.Memory => DrawMemory,
            DetailWindowType.System => DrawSystem,
            DetailWindowType.Screen => DrawScreen,
            DetailWindowType.Quality => DrawQuality,
            _ => DrawEnvironment,
        };
        drawPage();
    }

    private void DrawTabs()
    {
        // Negated, because here a press closes the window. The cast cuts the fraction off, so 59.9
        // shows as 59.
        m_ShowDetailWindow = !DebugGui.Button($"FPS:{(int)m_FPS}", ButtonWidth, ButtonHeight);
        foreach (var page in Enum.GetValues<DetailWindowType>())
            if (DebugGui.Button($"{page}", ButtonWidth, ButtonHeight, page == m_DetailWindowType ? Color.White : Color.Gray))
                m_DetailWindowType = page;
    }
}
