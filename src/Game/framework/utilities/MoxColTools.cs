/*
 * Converts between Color, a packed integer and hexadecimal text. The 32-bit forms hold red, green,
 * blue and alpha from the highest byte down, and the 24-bit forms lack alpha. Encoding goes
 * through ColorToInt, parsing through ParseDigits.
 */
namespace Holdout.Game.Framework;

/// <summary>Colours as packed numbers and hexadecimal texts, red first.</summary>
public static class MoxColTools
{
    /// <summary>
    /// Opaque red becomes 0xFF0000FF; a red byte of 128 or more makes the integer negative.
    /// </summary>
    public static int ColorToInt(Color color) =>
        ToByte(color.R) << 24 | ToByte(color.G) << 16 | ToByte(color.B) << 8 | ToByte(color.A);

    /// <summary>
    /// The unsigned shift keeps a negative value's sign bits out of the red byte.
    /// </summary>
    public static Color IntToColor(int value) => Color.Hex(value >>> 8).WithAlpha((value & 0xff) / 255f);

    public static string DecimalToHex32(int value) => $"{value:X8}";

    public static string DecimalToHex24(int value) => $"{value & 0xffffff:X6}";

    public static string EncodeColor32(Color color) => DecimalToHex32(ColorToInt(color));

    public static string EncodeColor24(Color color) => DecimalToHex24(ColorToInt(color) >>> 8);

    /// <summary>A character that is no hexadecimal digit counts as 15.</summary>
    public static int HexToDecimal(char digit) => char.IsAsciiHexDigit(digit) ? Convert.ToInt32(digit.ToString(), 16) : 15;

    public static Color ParseColor32(string text, int offset = 0) => IntToColor(ParseDigits(text, offset, 8));

    public static Color ParseColor24(string text, int offset = 0) => Color.Hex(ParseDigits(text, offset, 6));

    /// <summary>
    /// Clamps, then rounds: 0.5 gives 127.5 and so 128.
    /// </summary>
    internal static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);

    /// <summary>
    /// "1F" goes from 0 to 1 to 1 * 16 + 15 = 31. Too short a text throws in Substring.
    /// </summary>
    internal static int ParseDigits(string text, int offset, int count) =>
        text.Substring(offset, count).Aggregate(0, (value, digit) => value << 4 | HexToDecimal(digit));
}
