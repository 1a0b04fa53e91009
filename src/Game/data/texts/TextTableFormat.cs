namespace Holdout.Game.Data;

/// <summary>
/// What the reader and the writer of the text table agree on. The bake tool compiles this very file, which is why it is
/// internal and uses nothing else of the game.
/// </summary>
internal static class TextTableFormat
{
    public const string Tag = "TT";
    public const int Version = 4;
    public const string BuildId = "7c1f4e9ab2d04c6f8e35a1b7d9604f2c";

    /// <summary>Opens a row: its size in bytes follows, then its fields.</summary>
    public const int RowTag = 0x000A0000;

    /// <summary>Opens a field of a row once the column's index is added; a string follows.</summary>
    public const int FieldTag = 0x00060000;

    /// <summary>The columns by their index in the file.</summary>
    public static readonly IReadOnlyList<string> Columns =
    [
        "ID", "c_chs", "c_english", "c_portuguese", "c_russian", "c_spanish", "c_cht",
        "c_japanese", "c_korean", "c_thai", "c_vietnamese", "c_indonesia", "c_french", "c_german",
    ];
}
