using System.Runtime.CompilerServices;

namespace Holdout.Desktop;

/// <summary>Reads the full-size texels of an area of a texture.</summary>
public delegate void AreaReader(Xna.Rectangle area, uint[] texels);

/// <summary>Greyed art: what can't be used yet.</summary>
public static class GreyCopy
{
    /// <summary>
    /// The texels of <paramref name="texture"/>'s area without their colours, from the full-size level, so that grey art
    /// is as sharp as the same art in colour at any window size.
    /// </summary>
    public static MipChain Of(GreyTexture texture, AreaReader read)
    {
        var texels = new uint[texture.Width * texture.Height];
        read(new Xna.Rectangle(texture.Left, texture.Top, texture.Width, texture.Height), texels);
        Desaturate(texels);
        return new MipChain(texture.Width, texture.Height, texels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Desaturate(uint[] texels)
    {
        // How bright the eye finds each channel, in 256ths.
        const uint red = 77, green = 150, blue = 29;
        foreach (ref var texel in texels.AsSpan())
        {
            var brightness = ((texel & 0xff) * red + (texel >> 8 & 0xff) * green + (texel >> 16 & 0xff) * blue) >> 8;
            texel = texel & 0xff000000 | brightness * 0x010101;
        }
    }
}
