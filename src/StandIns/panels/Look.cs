namespace Holdout.StandIns;

/// <summary>A sprite of the game's UI kit, and the plain colour to draw where the content has no such sprite.</summary>
internal sealed record Skin(string SpriteName, Color Plain);

/// <summary>The game's colours and sprites, as far as the stand-ins' panels borrow them.</summary>
internal static class Look
{
    public static readonly Color Ink = Color.Hex(0x2b1d3a);
    public static readonly Color Plum = Color.Hex(0x3a2c5c);
    public static readonly Color Muted = Color.Hex(0x6b5a85);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Gold = Color.Hex(0xffc93c);

    public static readonly Skin Card = new("kit/card", Cream);
    public static readonly Skin Track = new("kit/track", Ink);
    public static readonly Skin Fill = new("kit/fill", Color.Hex(0x3fe0f0));
    public static readonly Skin YellowButton = new("kit/buttonYellow", Gold);
    public static readonly Skin BlueButton = new("kit/buttonBlue", Color.Hex(0x2f8fe0));
    public static readonly Skin GreenButton = new("kit/buttonGreen", Color.Hex(0x4cbf5a));
}
