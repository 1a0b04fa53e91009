namespace Holdout.Game.Data;

/// <summary>Each stage's map.</summary>
public sealed class MapConfig : ConfigTable
{
    public required List<SingleMapData> allMapResList;

    private Dictionary<WaveType, SingleMapData> mapResDict = [];

    public override void Process() => mapResDict = Index(allMapResList, row => row.waveType);

    public SingleMapData? GetMapData(WaveType type) => mapResDict.GetValueOrDefault(type);
}

public sealed class SingleMapData
{
    public WaveType waveType;
    /// <summary>The designers' number for the map; the game goes by the stage.</summary>
    [Optional] public int mapId;
    public required Template mapPreafab;
    public float mapWidth;
    public float mapHeight;
}
