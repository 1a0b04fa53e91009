namespace Holdout.Content;

/// <summary>Each stage's ground, scattered details and border, laid out the same way every time.</summary>
public static class MapTemplates
{
    private const float TileSize = 8;
    private const int EdgeKinds = 3;

    /// <summary>How much higher than its row a piece of the fence may stand.</summary>
    private const float EdgeJitter = 0.3f;

    /// <summary>As in the map table.</summary>
    private static readonly Rect Area = new(-20, -24, 40, 48);

    /// <summary>
    /// The map with ground past its edges, farther than the camera looks past them on any screen: under the HUD at the top,
    /// under the joystick at the bottom, and beside his weapons at the sides.
    /// </summary>
    private static readonly Rect Ground =
        new(Area.X - TileSize, Area.Y - 2 * TileSize, Area.Width + 2 * TileSize, Area.Height + 4 * TileSize);

    public static void Define()
    {
        foreach (var (seed, sheet) in new[] { "grassland", "desert", "downtown", "jungle", "egypt" }.Index())
            Actors.Define("Maps/" + sheet, root => Build(root, sheet, new Random(seed)));
    }

    private static void Build(SceneObject root, string sheet, Random random)
    {
        root.Add(new MeshRenderer { Mesh = Tiles(Sprite.Named(sheet + "/ground")), SortingLayer = (int)GameSortLayerType.地面层 });
        Scatter("patch", 0, 2, cell: 12, order: 1);
        Scatter("detail", 6, 8, cell: 15, order: 2);
        Scatter("detail", 0, 6, cell: 4.8f, order: 3);
        // Below and beside the ground that he walks on, the fence stands wholly past it, so that he never stands in it. Its
        // top row stands behind him, and he may come up against its foot.
        var edges = Enumerable.Range(0, EdgeKinds).Select(kind => Sprite.Named($"{sheet}/edge{kind}").Bounds).ToArray();
        var bottom = Area.Y - edges.Max(bounds => bounds.Max.Y) - EdgeJitter;
        var outside = edges.Max(bounds => bounds.Max.X);
        for (var x = Area.X - outside; x <= Area.Max.X + outside; x += 2.3f)
        {
            Edge(x, bottom, 0);
            Edge(x, Area.Max.Y - 1.5f, 0);
        }

        for (var y = bottom + 1.5f; y < Area.Max.Y; y += 1.5f)
        {
            Edge(Area.X, y, -1);
            Edge(Area.Max.X, y, 1);
        }

        void Put(string sprite, Vector2 position, int order) =>
            root.AddChild(sprite, position).AddSprite($"{sheet}/{sprite}", GameSortLayerType.地面层, order);

        // A piece on a side has its inner edge on the map's.
        void Edge(float x, float y, int side)
        {
            var kind = random.Next(EdgeKinds);
            var inner = side < 0 ? edges[kind].Max.X : side > 0 ? edges[kind].Min.X : 0;
            Put($"edge{kind}", new Vector2(x - inner, y + random.NextSingle() * EdgeJitter), order: 4);
        }

        // One piece somewhere in each cell, so that they neither clump nor leave bare stretches.
        void Scatter(string kind, int first, int end, float cell, int order)
        {
            for (var y = Ground.Y; y < Ground.Max.Y; y += cell)
                for (var x = Ground.X; x < Ground.Max.X; x += cell)
                    Put($"{kind}{random.Next(first, end)}", new Vector2(x, y) + Jitter() * cell * 0.8f, order);
        }

        Vector2 Jitter() => new(random.NextSingle(), random.NextSingle());
    }

    private static Mesh Tiles(Sprite tile)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return new Mesh(tile.Texture, [..
            from row in Enumerable.Range(0, (int)(Ground.Height / TileSize))
            from column in Enumerable.Range(0, (int)(Ground.Width / TileSize))
            from corner in corners
            let position = Ground.Min + (new Vector2(column, row) + corner) * TileSize
            select (position, tile.Uv.Min + tile.Uv.Size * new Vector2(corner.X, 1 - corner.Y))]);
    }
}
