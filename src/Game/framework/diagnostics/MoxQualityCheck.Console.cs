/*
 * Collects log entries and draws them as a page with filters, a list and the details of one
 * selected line. While the component is enabled, each entry written goes through OnLogWritten to
 * the main thread, where Record stores it. DrawConsole then reads the same fields on each draw,
 * and the filters and row selectors write the user's choices back into them.
 */
using System.Globalization;

namespace Holdout.Game.Framework;

/// <summary>One line of the overlay's console.</summary>
public readonly record struct LogData(string time, string type, string message, string stackTrace);

// The console page, and the log lines that it collects while the overlay is enabled.
public sealed partial class MoxQualityCheck
{
    private const string Info = "info";
    private const string Warning = "warning";
    private const string Error = "error";
    private const float LogListHeight = 165;
    private const float SelectedLogHeight = 100;
    private const float FilterWidth = 130;
    private const float SelectorWidth = 28;
    private const float TagWidth = 74;

    private readonly List<LogData> m_LogDatas = [];
    /// <summary>
    /// Entries per type, so the filters need not count the list at each draw. Record and ClearLog
    /// change it together with m_LogDatas.
    /// </summary>
    private readonly Dictionary<string, int> m_LogTypeCounts = [];
    /// <summary>
    /// Position in m_LogDatas, or -1 for none. Entries are only appended, so it stays valid until
    /// ClearLog empties the list and resets it.
    /// </summary>
    private int m_SelectedLogIndex = -1;
    private bool m_ShowInfoLog = true;
    private bool m_ShowWarningLog = true;
    private bool m_ShowErrorLog = true;
    private Vector2 m_ScrollViewPos_Console;
    private Vector2 m_ScrollViewPos_SelectedLog;

    public IReadOnlyList<LogData> Logs => m_LogDatas;

    public void ClearLog()
    {
        m_LogDatas.Clear();
        m_LogTypeCounts.Clear();
        m_SelectedLogIndex = -1;
    }

    protected override void OnEnabled() => Log.Logger.Written += OnLogWritten;

    protected override void OnDisabled() => Log.Logger.Written -= OnLogWritten;

    // Outside services log from threads of their own.
    private void OnLogWritten(LogEntry entry) => MainThread.Post(() => Record(entry));

    private void Record(LogEntry entry)
    {
        // Any kind other than info and warning is filed as an error.
        var type = entry.Kind switch { LogKind.Info => Info, LogKind.Warning => Warning, _ => Error };
        // This is the time of recording on the main thread, which can be a little after the entry
        // was written.
        var time = GameUtil.LocalNow.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        m_LogDatas.Add(new LogData(time, type, entry.Message, entry.StackTrace));
        // A type not seen before counts as 0, so its first entry stores 1.
        m_LogTypeCounts[type] = CountOf(type) + 1;
    }

    private int CountOf(string type) => m_LogTypeCounts.GetValueOrDefault(type);

    private void DrawConsole()
    {
        DebugGui.Row(DrawFilters);
        // Box returns the scroll position, which is kept for the next draw.
        m_ScrollViewPos_Console = DebugGui.Box(LogListHeight, m_ScrollViewPos_Console, DrawLogList);
        m_ScrollViewPos_SelectedLog = DebugGui.Box(SelectedLogHeight, m_ScrollViewPos_SelectedLog, DrawSelectedLog);
    }

    private void DrawFilters()
    {
        // Comes before the toggles, so their counts already read 0 in the draw that clears.
        if (DebugGui.Button("Clear", ButtonWidth))
            ClearLog();
        m_ShowInfoLog = DebugGui.Toggle(m_ShowInfoLog, $"Info [{CountOf(Info)}]", FilterWidth);
        m_ShowWarningLog = DebugGui.Toggle(m_ShowWarningLog, $"Warning [{CountOf(Warning)}]", FilterWidth);
        m_ShowErrorLog = DebugGui.Toggle(m_ShowErrorLog, $"Error [{CountOf(Error)}]", FilterWidth);
    }

    private void DrawLogList()
    {
        // The index is the one in the whole list, not among the rows shown, so changing a filter
        // keeps the selection, even of a hidden line.
        foreach (var (index, log) in m_LogDatas.Index())
        {
            var (isShown, color) = log.type switch
            {
                Info => (m_ShowInfoLog, Color.White),
                Warning => (m_ShowWarningLog, Color.Yellow),
                _ => (m_ShowErrorLog, Color.Red),
            };
            if (isShown)
                DebugGui.Row(() => DrawLogRow(index, log, color));
        }
    }

    private void DrawLogRow(int index, LogData log, Color color)
    {
        // Works as a radio button: choosing a row deselects the previous one, and clicking the
        // selected row leaves it selected.
        if (DebugGui.Toggle(index == m_SelectedLogIndex, "", SelectorWidth))
            m_SelectedLogIndex = index;
        DebugGui.Label($"[{log.type}]", color, TagWidth);
        DebugGui.Label($"[{log.time}]", color, TagWidth);
        // Line breaks become spaces to keep the entry on one row; DrawSelectedLog shows the
        // message unchanged.
        DebugGui.Label(log.message.ReplaceLineEndings(" "), color);
    }

    private void DrawSelectedLog()
    {
        if (m_SelectedLogIndex >= 0)
            DebugGui.Label($"{m_LogDatas[m_SelectedLogIndex].message}\n{m_LogDatas[m_SelectedLogIndex].stackTrace}");
    }
}
