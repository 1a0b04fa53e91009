/*
 * Adds list, array, colour and text conversions as extension methods. The list and array helpers
 * accept null, and the text parsers use the invariant culture, so results don't depend on the
 * system's settings.
 */
using System.Globalization;

namespace Holdout.Game.Framework;

// The helpers that work on lists, colours and texts.
public static partial class MoxMETHODExt
{
    /// <summary>
    /// Matches are appended without clearing result, and a null predicate accepts everything.
    /// </summary>
    public static void FindAllNonAlloc<T>(this List<T>? list, Predicate<T>? predicate, List<T>? result)
    {
        for (int i = 0, count = list?.Count ?? 0; i < count; i++)
            if (predicate?.Invoke(list![i]) ?? true)
                result?.Add(list![i]);
    }

    /// <summary>
    /// OfType drops null entries, so the clone can be shorter than the source.
    /// </summary>
    public static List<T>? CloneAll<T>(this List<T?>? list) where T : class, IClone<T> =>
        list?.OfType<T>().Select(it => it.Clone()).ToList();

    /// <summary>Fills this array from the other, as far as both reach.</summary>
    public static void CopyFrom<T>(this T[]? srcArray, T[]? targetArray)
    {
        if (srcArray is not null && targetArray is not null)
            Array.Copy(targetArray, srcArray, Math.Min(srcArray.Length, targetArray.Length));
    }

    /// <summary>
    /// Sign keeps fractions: a difference of 0.3 becomes 1, where a cast to int would call the
    /// items equal.
    /// </summary>
    public static void fSort<T>(this List<T>? list, Func<T, T, float>? comparison = null) =>
        list?.Sort(comparison is null ? Comparer<T>.Default.Compare : (a, b) => Math.Sign(comparison(a, b)));

    public static (byte R, byte G, byte B, byte A) ToColor32(this Color color) =>
        (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color ToColor(this (byte R, byte G, byte B, byte A) bytes) =>
        new Color(bytes.R, bytes.G, bytes.B, bytes.A) * (1 / 255f);

    /// <summary>
    /// Null gives 0; other text that is no integer throws.
    /// </summary>
    public static int ToInt(this string? text) => Convert.ToInt32(text, CultureInfo.InvariantCulture);

    public static float ToFloat(this string? text) => Convert.ToSingle(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Besides "1" and "0", only true and false in any casing are accepted. Null is false, and
    /// other text throws.
    /// </summary>
    public static bool ToBool(this string? text) =>
        text == "1" || (text != "0" && Convert.ToBoolean(text, CultureInfo.InvariantCulture));

    /// <summary>
    /// Truncates, so 0.5 gives 127, while MoxColTools.ToByte rounds it to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255);
}
