namespace Holdout.Engine.UI;

/// <summary>Lays its active children out in rows of equal cells from its top, and takes the height that they need.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    protected override void OnLateFrame()
    {
        var (placed, pitch) = (0, CellSize + Spacing);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not UiRect { Object.IsActiveInScene: true } cell)
                continue;
            var (row, column) = Math.DivRem(placed++, Columns);
            var position = new Vector2((column - (Columns - 1) / 2f) * pitch.X, -row * pitch.Y - CellSize.Y / 2);
            cell.Pin(new Vector2(0.5f, 1), position, CellSize);
        }

        UiRect.Size = UiRect.Size with { Y = (placed + Columns - 1) / Columns * pitch.Y };
    }
}
