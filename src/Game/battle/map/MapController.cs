namespace Holdout.Game.Battle;

/// <summary>The current stage's map and its limits.</summary>
public sealed class MapController : SceneSingleton<MapController>
{
    public float LeftLimit = -30;
    public float RightLimit = 30;
    public float UpLimit = 30;
    public float DownLimit = -30;
    public WaveType TestWaveType;

    private SceneObject? currentMapObj;

    public WaveType WaveType { get; private set; }

    public Rect Area => Rect.Between(new Vector2(LeftLimit, DownLimit), new Vector2(RightLimit, UpLimit));

    public void SetMap(WaveType value)
    {
        WaveType = value;
        if (ConfigController.Instance.GetMapConfig().GetMapData(value) is not { } row)
        {
            Log.Error($"不存在的地图id:{value}");
            return;
        }

        (RightLimit, UpLimit) = (row.mapWidth / 2, row.mapHeight / 2);
        (LeftLimit, DownLimit) = (-RightLimit, -UpLimit);
        currentMapObj?.Destroy();
        currentMapObj = row.mapPreafab.Spawn(Transform);
    }

    public Vector2 CheckLimit(float x, float y) => Confine(new Vector2(x, y), default);

    /// <summary>
    /// Keeps a rectangle around a point on the map. One that is too large is pinned to the left and lower edges.
    /// </summary>
    public Vector2 Confine(Vector2 point, Rect extent) =>
        Vector2.Max(Vector2.Min(point, new Vector2(RightLimit, UpLimit) - extent.Max),
            new Vector2(LeftLimit, DownLimit) - extent.Min);

    public void OnClickChange() => SetMap(TestWaveType);
}
