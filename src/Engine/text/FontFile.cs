using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>Opens a shipped font, refusing one that is missing, cut short or no font at all.</summary>
internal static class FontFile
{
    // A font starts with its version and the number of its tables; a directory entry of 16 bytes each follows.
    private const int TableCountAt = 4;
    private const int DirectoryAt = 12;
    private const int EntrySize = 16;
    private const int TableOffsetAt = 8;
    private const int TableLengthAt = 12;

    // TrueType outlines, CFF outlines ("OTTO") and the older TrueType tag ("true").
    private static readonly uint[] Versions = [0x00010000, 0x4F54544F, 0x74727565];

    public static SKTypeface Open(string file)
    {
        if (!File.Exists(file))
            throw new DamagedFileException(file, "the font is missing.");
        var font = File.ReadAllBytes(file);
        DamagedFileException.Guard(file, "font", () => CheckTables(font));
        return SKTypeface.FromFile(file) is { GlyphCount: > 0 } face
            ? face
            : throw new DamagedFileException(file, "the font can't be read.");
    }

    /// <summary>Every table must lie inside the file, or a cut one would draw its letters as nothing.</summary>
    private static void CheckTables(ReadOnlySpan<byte> font)
    {
        if (font.Length < DirectoryAt || !Versions.Contains(BinaryPrimitives.ReadUInt32BigEndian(font)))
            throw new InvalidDataException("it is no font.");
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[TableCountAt..]);
        if (tables == 0 || DirectoryAt + tables * EntrySize > font.Length)
            throw new InvalidDataException("its list of tables is cut short.");
        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(DirectoryAt + i * EntrySize, EntrySize);
            var end = (ulong)BinaryPrimitives.ReadUInt32BigEndian(entry[TableOffsetAt..])
                + BinaryPrimitives.ReadUInt32BigEndian(entry[TableLengthAt..]);
            if (end > (ulong)font.Length)
                throw new InvalidDataException($"it is cut short in its table \"{Encoding.ASCII.GetString(entry[..4])}\".");
        }
    }
}
