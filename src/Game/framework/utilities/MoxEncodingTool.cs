namespace Holdout.Game.Framework;

/// <summary>The text encoding of the files that the game writes.</summary>
public static class MoxEncodingTool
{
    /// <summary>Writes no byte-order mark.</summary>
    public static System.Text.Encoding UTF8 => new System.Text.UTF8Encoding(false);
}
