using System.Runtime.CompilerServices;

namespace Holdout.Desktop;

/// <summary>RGBA texels at full, half and quarter size; premultiplied, so clear texels can't tint an outline.</summary>
public sealed class MipChain
{
    /// <summary>The atlases' padding keeps neighbouring sprites apart down to this level, and no further.</summary>
    public const int LastLevel = 2;

    /// <summary>The texels along one side of a texel of the last level.</summary>
    public const int Block = 1 << LastLevel;

    public MipChain(int width, int height, uint[] texels)
    {
        (Width, Height) = (width, height);
        Levels = new uint[Suits(width, height) ? LastLevel + 1 : 1][];
        Levels[0] = texels;
        for (var level = 1; level < Levels.Length; level++)
            Levels[level] = Halve(Levels[level - 1], width >> level, height >> level);
    }

    public int Width { get; }
    public int Height { get; }
    public uint[][] Levels { get; }

    /// <summary>Whether a picture of this size halves evenly. Others are kept at full size only.</summary>
    public static bool Suits(int width, int height) => width % Block == 0 && height % Block == 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint[] Halve(uint[] large, int width, int height)
    {
        // Every other channel at a time, which leaves each of them room for its sum.
        const uint channels = 0x00ff00ff;
        const uint rounding = 0x00020002;
        var small = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = y * width * 4 + x * 2;
                var (a, b, c, d) = (large[at], large[at + 1], large[at + width * 2], large[at + width * 2 + 1]);
                var even = (a & channels) + (b & channels) + (c & channels) + (d & channels) + rounding;
                var odd = (a >> 8 & channels) + (b >> 8 & channels) + (c >> 8 & channels) + (d >> 8 & channels) + rounding;
                small[y * width + x] = even >> 2 & channels | (odd >> 2 & channels) << 8;
            }
        }

        return small;
    }
}
