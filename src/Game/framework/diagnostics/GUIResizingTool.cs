namespace Holdout.Game.Framework;

/// <summary>Lets the debug GUI be laid out for one resolution, which is then fitted to the middle of the screen.</summary>
public static class GUIResizingTool
{
    private static readonly Vector2 m_DesignResolution = new(720, 1280);
    private static Matrix3x2 m_OldMatrix;

    public static void BeginGUIResizing()
    {
        var fit = Display.Size / m_DesignResolution;
        var scale = Math.Min(fit.X, fit.Y);
        var offset = (Display.Size - m_DesignResolution * scale) / 2;
        m_OldMatrix = DebugGui.Matrix;
        DebugGui.Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(offset) * m_OldMatrix;
    }

    public static void EndGUIResizing() => DebugGui.Matrix = m_OldMatrix;
}
