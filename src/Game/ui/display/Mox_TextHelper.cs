/*
 * Builds marked-up strings and turns colours and numbers into hexadecimal text and back. The
 * colour conversions forward to MoxColTools, while the marks are put together here. AddSymbols
 * feeds its list one item at a time through AddSymbol, which picks the style or colour mark by the
 * item's type.
 */
namespace Holdout.Game.UI;

/// <summary>Writes rich-text marks, and colours as hexadecimal digits.</summary>
public static class Mox_TextHelper
{
    /// <summary>
    /// The member names are themselves the tags: AddStyleSymbol prints them into the mark, so
    /// renaming b or i changes the output.
    /// </summary>
    public enum TextStyle
    {
        None,
        b,
        i,
        u,
        s,
        sub,
        sup,
    }

    /// <summary>Only bold and italic have a mark.</summary>
    public static string AddStyleSymbol(string text, TextStyle style) =>
        style is TextStyle.b or TextStyle.i ? $"<{style}>{text}</{style}>" : text;

    public static string AddColorSymbol(string text, Color color) => $"<color=#{EncodeColor32(color)}>{text}</color>";

    /// <summary>Wraps the text in each style and colour in turn; anything else in the list is skipped.</summary>
    public static string AddSymbols(string text, params object?[]? symbols) => (symbols ?? []).Aggregate(text, AddSymbol);

    public static string EncodeColor32(Color color) => MoxColTools.EncodeColor32(color);

    public static string EncodeColor24(Color color) => MoxColTools.EncodeColor24(color);

    public static string EncodeColor(Color color) => EncodeColor24(color);

    public static string EncodeColor(string text, Color color) => $"[c][{EncodeColor24(color)}]{text}[-][/c]";

    public static string EncodeAlpha(float alpha) => HexTools.DecimalToHex8(MoxColTools.ToByte(alpha));

    public static Color ParseColor(string text, int offset = 0) => ParseColor24(text, offset);

    public static Color ParseColor24(string text, int offset = 0) => MoxColTools.ParseColor24(text, offset);

    public static Color ParseColor32(string text, int offset = 0) => MoxColTools.ParseColor32(text, offset);

    /// <summary>Reads the two digits after the bracket at <paramref name="index"/>.</summary>
    public static float ParseAlpha(string text, int index) => MoxColTools.ParseDigits(text, index + 1, 2) / 255f;

    /// <summary>
    /// Each call wraps the result of the one before, so the last symbol ends up outermost:
    /// TextStyle.b followed by a colour gives a bold mark inside a colour mark.
    /// </summary>
    private static string AddSymbol(string text, object? symbol) => symbol switch
    {
        TextStyle style => AddStyleSymbol(text, style),
        Color color => AddColorSymbol(text, color),
        _ => text,
    };

    public static class HexTools
    {
        private const string Digits = "0123456789ABCDEF";

        public static int ColorToInt(Color color) => MoxColTools.ColorToInt(color);

        public static Color IntToColor(int value) => MoxColTools.IntToColor(value);

        /// <summary>
        /// Keeps the low eight bits: 300 becomes 2C and -1 becomes FF.
        /// </summary>
        public static string DecimalToHex8(int value) => $"{value & 0xff:X2}";

        public static string DecimalToHex24(int value) => MoxColTools.DecimalToHex24(value);

        public static string DecimalToHex32(int value) => MoxColTools.DecimalToHex32(value);

        /// <summary>
        /// Values out of range are clamped, not wrapped: 20 gives F and -3 gives 0.
        /// </summary>
        public static char DecimalToHexChar(int value) => Digits[Math.Clamp(value, 0, Digits.Length - 1)];

        public static int HexToDecimal(char digit) => MoxColTools.HexToDecimal(digit);
    }
}
