/*
 * Lays out five cells, one of them inactive, in a grid of three columns, then checks positions,
 * sizes and the grid's height after one step.
 */
using Holdout.Engine.UI;

namespace Holdout.Tests.Engine;

public sealed class GridLayoutTests : WorldTest
{
    [Fact]
    public void ActiveChildrenFillRowsOfEqualSpacedCellsFromTheTopAndTheGridTakesTheirHeight()
    {
        var grid = SceneObject.NewUi("Grid").Add(new GridLayout
        {
            Columns = 3,
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10, 20),
        });
        // With the pivot at the top centre, cell positions count from the top edge, so y is
        // negative.
        grid.UiRect.Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 0)).Pivot = new Vector2(0.5f, 1);
        var cells = Enumerable.Range(0, 5).Select(i => grid.Object.AddUiChild($"Cell{i}").UiRect.Pin(
            new Vector2(0.5f), Vector2.Zero, new Vector2(10))).ToList();
        cells[1].Object.SetActive(false);
        Host.Step();

        // Columns lie 100 + 10 apart and rows 50 + 20, so the fourth active cell starts a second
        // row at -25 - 70 = -95.
        Assert.Equal(
            [new Vector2(-110, -25), new Vector2(0, -25), new Vector2(110, -25), new Vector2(-110, -95)],
            cells.Where(cell => cell.Object.IsActive).Select(cell => cell.LocalPosition));
        Assert.All(cells.Where(cell => cell.Object.IsActive), cell => Assert.Equal(new Vector2(100, 50), cell.Size));
        // Two rows of 50 + 20 make 140: the spacing is counted below the last row too.
        Assert.Equal(140, grid.UiRect.Size.Y);
    }
}
