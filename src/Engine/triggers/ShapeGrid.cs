/*
 * Files each shape under the cell of its centre, as a chain of indices into one list: firstInCell
 * holds the newest, nextInCell the one added before it, and -1 ends the chain. A search walks the
 * cells around a probe and leaves the exact test to the shapes. Clear must run before the first
 * Add, since a new array holds zeros rather than -1.
 */
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>One layer's shapes, filed by their centres in a uniform grid that wraps round, so the plane has no edge.</summary>
internal sealed class ShapeGrid
{
    private const float CellSize = 2;
    private const int Side = 32;

    private readonly List<Shape> shapes = [];
    private readonly List<int> nextInCell = [];
    private readonly int[] firstInCell = new int[Side * Side];
    private Vector2 greatestReach;

    public ReadOnlySpan<Shape> Shapes => CollectionsMarshal.AsSpan(shapes);

    public void Clear()
    {
        shapes.Clear();
        nextInCell.Clear();
        Array.Fill(firstInCell, -1);
        greatestReach = Vector2.Zero;
    }

    public void Add(in Shape shape)
    {
        ref var first = ref firstInCell[Index(Cell(shape.Center.X), Cell(shape.Center.Y))];
        nextInCell.Add(first);
        first = shapes.Count;
        shapes.Add(shape);
        greatestReach = Vector2.MaxNative(greatestReach, shape.Reach);
    }

    public void FindTouching(in Shape probe, List<Contact> found)
    {
        var all = Shapes;
        // Shapes are filed by centre alone, so the search widens by the greatest reach. A probe at
        // 5 with reach 1, and a greatest reach of 2, spans 2 to 8, which is cells 1 to 4.
        var (min, max) = (probe.Center - probe.Reach - greatestReach, probe.Center + probe.Reach + greatestReach);
        var (left, bottom) = (Cell(min.X), Cell(min.Y));

        // A probe wider than the grid still visits each cell only once.
        var (right, top) = (Math.Min(Cell(max.X), left + Side - 1), Math.Min(Cell(max.Y), bottom + Side - 1));
        for (var y = bottom; y <= top; y++)
            for (var x = left; x <= right; x++)
                for (var i = firstInCell[Index(x, y)]; i >= 0; i = nextInCell[i])
                    if (probe.Touches(all[i]))
                        found.Add(new Contact(probe.Trigger, all[i].Trigger));
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// The mask needs Side to be a power of two. Cell -1 becomes 31 and cell 32 becomes 0.
    /// </summary>
    private static int Index(int x, int y) => (y & Side - 1) * Side + (x & Side - 1);
}
