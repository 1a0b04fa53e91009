namespace Holdout.Game.Framework;

/// <summary>Converts points between the world, the screen and UI rectangles.</summary>
public static class TransformUtility
{
    public static Camera? ScenceCamera;
    public static Camera? UIViewCamera;

    public static Vector2 WorldToScreenPoint(Vector2 worldPoint) => WorldToScreenPoint(ScenceCamera, worldPoint);

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector2 worldPoint) =>
        camera?.WorldToScreen(worldPoint) ?? worldPoint;

    /// <summary>False for a rectangle that is scaled to nothing, which no point can hit.</summary>
    public static bool ScreenPointToWorldPointInRectangle(
        UiRect rect, Vector2 screenPoint, out Vector2 worldPoint, Camera? camera = null)
    {
        worldPoint = (camera ?? UIViewCamera)?.ScreenToWorld(screenPoint) ?? screenPoint;
        return rect.World.GetDeterminant() != 0;
    }

    public static bool ScreenPointToLocalPointInRectangle(
        UiRect rect, Vector2 screenPoint, out Vector2 localPoint, Camera? camera = null)
    {
        var hit = ScreenPointToWorldPointInRectangle(rect, screenPoint, out var worldPoint, camera);
        localPoint = rect.ToLocal(worldPoint);
        return hit;
    }
}
