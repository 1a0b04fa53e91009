/*
 * Keeps the unused area as a list of gaps that may overlap. Place takes the top left corner of the
 * highest, then leftmost, gap with room, and Occupy cuts that space out of each gap it overlaps.
 */
using SkiaSharp;

namespace Holdout.Bake.Art;

/// <summary>Fits rectangles into an area, each as near the top as it can go, by tracking the largest gaps.</summary>
internal sealed class RectanglePacker(int width, int height)
{
    private readonly List<SKRectI> free = [new(0, 0, width, height)];

    /// <summary>Null when there is no room.</summary>
    public SKRectI? Place(SKSizeI size)
    {
        SKRectI? best = null;
        foreach (var room in free)
        {
            var fits = room.Width >= size.Width && room.Height >= size.Height;
            if (fits && (best is not { } rival || (room.Top, room.Left).CompareTo((rival.Top, rival.Left)) < 0))
                best = SKRectI.Create(room.Location, size);
        }

        if (best is { } taken)
            Occupy(taken);
        return best;
    }

    /// <summary>
    /// In a 100 x 100 room, 30 x 20 taken at the top left leaves 70 x 100 and 100 x 80; the other
    /// two strips are empty.
    /// </summary>
    private static SKRectI[] Around(SKRectI taken, SKRectI room) =>
    [
        room with { Right = taken.Left },
        room with { Left = taken.Right },
        room with { Bottom = taken.Top },
        room with { Top = taken.Bottom },
    ];

    private void Occupy(SKRectI taken)
    {
        // Largest first, so that a leftover inside another comes after it and is skipped. The list
        // must be complete before the rooms are removed.
        var leftovers = free.Where(taken.IntersectsWith).SelectMany(room => Around(taken, room))
            .Where(it => it.Width > 0 && it.Height > 0).OrderByDescending(it => it.Width * it.Height).ToList();
        free.RemoveAll(taken.IntersectsWith);
        foreach (var leftover in leftovers)
            if (!free.Exists(room => room.Contains(leftover)))
                free.Add(leftover);
    }
}
