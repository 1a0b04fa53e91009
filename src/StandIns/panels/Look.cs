namespace Holdout.StandIns;

/// <summary>A sprite of the game's UI kit, and the plain colour to draw where the content has no such sprite.</summary>
internal sealed record Skin(string SpriteName, Color Plain);

/// <summary>The game's colours and sprites, as far as the stand-ins' panels borrow them.</summary>
internal static class Look
{
    public static readonly Color Ink = Color.Hex(0x2b1d3a);
    public static readonly Color Plum = Color.Hex(0x3a2c5c);
    public static readonly Color Muted = Color.Hex(0x6b5884);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Gold = Color.Hex(0xffc93c);

    public static readonly Skin Card = new("kit/card", Cream);
    public static readonly Skin Track = new("kit/bar_back", Ink);
    public static readonly Skin Fill = new("kit/bar_cyan", Color.Hex(0x3fe0f0));
    public static readonly Skin YellowButton = new("kit/button_yellow", Gold);
    public static readonly Skin BlueButton = new("kit/button_blue", Color.Hex(0x2f8fe0));
    public static readonly Skin GreenButton = new("kit/button_green", Color.Hex(0x4cbf5a));
}
