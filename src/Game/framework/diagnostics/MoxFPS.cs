/*
 * Updates a FrameRateMeter each frame and draws its latest rate as a label.
 */
namespace Holdout.Game.Framework;

/// <summary>Shows the frame rate in the top right corner.</summary>
public sealed class MoxFPS : Component
{
    /// <summary>
    /// Seconds between new rates; the meter treats anything under 0.05 as 0.05.
    /// </summary>
    public float timeInterval = 0.5f;

    private readonly FrameRateMeter meter = new();
    private readonly GuiStyle m_GuiStyle = new(FontSize: 40, Color.Red);

    public float m_Fps => meter.Rate;

    protected override void OnFrame() => meter.Update(timeInterval);

    protected override void OnDebugGui() => DebugGui.Label(
        new Rect(Display.Width - 180, 0, 100, 50), FormattableString.Invariant($"FPS: {m_Fps:F1}"), m_GuiStyle);
}
