namespace Holdout.Game.UI;

/// <summary>Stretches design lengths by as much as the canvas is wider or taller than the design.</summary>
public static class Mox_ScreenAdaptTool
{
    public static int width_designed = 1080;
    public static int height_designed = 1920;

    private static float RelativeAspect => Display.Size.X * height_designed / (Display.Size.Y * width_designed);

    public static float LengthFromWidth(float length) => length * Math.Max(1, RelativeAspect);

    public static float LengthFromHeight(float length) => length / Math.Min(1, RelativeAspect);

    public static int LengthFromWidth(int length) => (int)MathF.Round(LengthFromWidth((float)length));

    public static int LengthFromHeight(int length) => (int)MathF.Round(LengthFromHeight((float)length));
}
