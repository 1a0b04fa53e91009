namespace Holdout.Game.UI;

/// <summary>Works out lines that run along a widget's sides and on to the edges of the screen.</summary>
public static class Mox_AnimateTool
{
    public const int NoEdge = 0;
    public const int TopEdge = 1;
    public const int BottomEdge = 2;
    public const int LeftEdge = 3;
    public const int RightEdge = 4;

    private const int Corners = 4;

    /// <summary>One line for each side, clockwise from the left one. The corners are world points.</summary>
    public static LineInfo[]? CalculateTweenLines(
        Camera? uiCamera, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, float lineWidth)
    {
        if (uiCamera is null)
            return null;
        Vector2[] widget = [bottomLeft, topLeft, topRight, bottomRight];
        Vector2[] screen = [Vector2.Zero, new(0, Display.Height), Display.Size, new(Display.Width, 0)];
        var lines = new LineInfo[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var (next, opposite) = ((i + 1) % Corners, (i + 2) % Corners);
            var passed = uiCamera.WorldToScreen(widget[next]);
            var found = CalculateNearestIntersection((uiCamera.WorldToScreen(widget[i]), passed),
                (screen[next], screen[opposite]), (screen[i], screen[next]), passed, out var edge);
            lines[i] = new LineInfo(found, widget[i], uiCamera.ScreenToWorld(edge), lineWidth, GetEdgePointType(edge));
        }
        return lines;
    }

    /// <summary>Of a line's crossings with two others, the one nearer to a point; the second on a tie.</summary>
    public static bool CalculateNearestIntersection((Vector2 Start, Vector2 End) line,
        (Vector2 Start, Vector2 End) check1, (Vector2 Start, Vector2 End) check2, Vector2 reference, out Vector2 point)
    {
        var meets1 = Mox_UICalculator.CalculateIntersection(line.Start, line.End, check1.Start, check1.End, out var first);
        var meets2 = Mox_UICalculator.CalculateIntersection(line.Start, line.End, check2.Start, check2.End, out var second);
        point = meets1 && (!meets2 || Vector2.Distance(first, reference) < Vector2.Distance(second, reference)) ? first : second;
        return meets1 || meets2;
    }

    public static int GetEdgePointType(Vector2 screenPoint) => Vector2.Round(screenPoint) switch
    {
        { X: 0 } => LeftEdge,
        { X: var x } when x == Display.Width => RightEdge,
        { Y: 0 } => BottomEdge,
        { Y: var y } when y == Display.Height => TopEdge,
        _ => NoEdge,
    };

    public readonly record struct LineInfo(
        bool isValid, Vector2 point1_widget_world, Vector2 point2_edge_world, float width, int edgeType)
    {
        /// <summary>The edge point, moved on until both corners of a slanted line's end are off the screen.</summary>
        public Vector2 CalculateBetterEdgePoint_world()
        {
            var along = point2_edge_world - point1_widget_world;
            var slant = edgeType switch
            {
                LeftEdge or RightEdge when along.X != 0 => along.Y / along.X,
                TopEdge or BottomEdge when along.Y != 0 => along.X / along.Y,
                _ => 0,
            };
            return point2_edge_world + along.Normalized() * (width / 2 * Math.Abs(slant));
        }
    }
}
