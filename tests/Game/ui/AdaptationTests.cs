/*
 * Checks the arithmetic that fits lengths, overlays and lines to screens of other shapes than the
 * design. The first two tests restart the world at a given screen size before they build or
 * measure anything, since the results follow from that size. The last one works in world units on
 * the default screen.
 */
using Holdout.Engine.UI;
using Holdout.Game.Framework;
using Holdout.Game.UI;

namespace Holdout.Tests.Game.UI;

public sealed class AdaptationTests : WorldTest
{
    /// <summary>
    /// At 1080x2340 the height grows by 2340 / 1920 = 1.21875, so 100 becomes 121.875. At 1536x2048
    /// the screen is 0.75 wide for its height against 0.5625 in the design, so the width grows by
    /// 1.3333.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 100, 100)]
    [InlineData(1080, 2340, 100, 121.875f)]
    [InlineData(1536, 2048, 133.33f, 100)]
    public void DesignLengthsGrowAsTheCanvasDoes(int width, int height, float x, float y)
    {
        Restart(new Vector2(width, height));
        var canvas = NewCanvas();
        canvas.Add<CanvasScaler>();
        canvas.Add<UIAdaptor>();
        var widget = AddWidget(canvas, new Vector2(100)).Add<MoxUIAdaptDesign>();
        var backdrop = AddWidget(canvas).Add(new ScreenAdaptScaler { designWidth = 1080, designHeight = 1920 });
        Host.Step();

        AssertNear(new Vector2(x, y), widget.Transform.LocalPosition);
        AssertNear(new Vector2(x, y), canvas.UiRect.Size / Platform.DesignSize * 100);
        AssertNear(new Vector2(y / 100), backdrop.Transform.LocalScale);
    }

    /// <summary>
    /// The overlay is laid out for 720x1280 and takes the smaller ratio. At 1080x2340 that is 1080
    /// / 720 = 1.5, which leaves (2340 - 1920) / 2 = 210 above. At 1280x720 it is 720 / 1280 =
    /// 0.5625, which leaves (1280 - 405) / 2 = 437.5 at the left.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1.5f, 0, 210)]
    [InlineData(1280, 720, 0.5625f, 437.5f, 0)]
    public void TheOverlayIsFittedToTheMiddleOfTheScreen(int width, int height, float scale, float right, float down)
    {
        Restart(new Vector2(width, height));
        GUIResizingTool.BeginGUIResizing();
        Assert.Equal(new Matrix3x2(scale, 0, 0, scale, right, down), DebugGui.Matrix);
        GUIResizingTool.EndGUIResizing();
        Assert.True(DebugGui.Matrix.IsIdentity);
    }

    [Fact]
    public void LinesRunAlongAWidgetsSidesToTheNearerEdge()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 960 });
        var upright = Mox_AnimateTool.CalculateTweenLines(camera, new(-50, -50), new(-50, 50), new(50, 50), new(50, -50), 10)!;
        Assert.Equal([1, 4, 2, 3], upright.Select(line => line.edgeType));
        AssertNear(new Vector2(-50, 960), upright[0].CalculateBetterEdgePoint_world());

        // The first side lies on x + y = -50, so it meets the left edge, x = -540, at y = 490. The
        // expected point is 5 further along the same direction.
        var slanted = Mox_AnimateTool.CalculateTweenLines(camera, new(0, -50), new(-50, 0), new(0, 50), new(50, 0), 10)![0];
        Assert.Equal(Mox_AnimateTool.LeftEdge, slanted.edgeType);
        AssertNear(new Vector2(-540, 490) + Maths.Direction(135) * 5, slanted.CalculateBetterEdgePoint_world());
        // Both lines rise 2 for each 1 across, so they are parallel and have no crossing to
        // return.
        Assert.False(Mox_UICalculator.CalculateIntersection(new(0, 0), new(1, 2), new(5, 0), new(7, 4), out _));
    }
}
