/*
 * Holds the colours that the templates share, so a change to one value reaches its users; callers
 * derive translucent shades with WithAlpha.
 */
namespace Holdout.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines labels that have no flat colour and, made translucent, dims the screen behind
    /// dialogs.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2b1d3a);
    public static readonly Color Plum = Color.Hex(0x3a2c5c);
    public static readonly Color LightPlum = Color.Hex(0x4d3c78);
    public static readonly Color Muted = Color.Hex(0x6b5884);
    public static readonly Color Lilac = Color.Hex(0xc9bbe8);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Cyan = Color.Hex(0x3fe0f0);
    public static readonly Color Danger = Color.Hex(0xff2e4d);
    public static readonly Color Poison = Color.Hex(0xb04fe0);
    public static readonly Color Fire = Color.Hex(0xfff3a0);
    public static readonly Color Ember = Color.Hex(0xff8a2c);
}
