using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Holdout.Engine;

/// <summary>Opens a shipped font, refusing one that is missing, cut short, damaged or no font at all.</summary>
public static class FontFile
{
    // A font starts with its version and the number of its tables; a directory entry of 16 bytes each follows.
    private const int TableCountAt = 4;
    private const int DirectoryAt = 12;
    private const int EntrySize = 16;
    private const int TableOffsetAt = 8;
    private const int TableLengthAt = 12;
    private const int TableSumAt = 4;

    // Each table's words add up to the sum in its entry, and the whole file's to this constant. The head table holds the
    // adjustment that makes the file's sum come out so, and leaves it out of its own.
    private const uint WholeFileSum = 0xB1B0AFBA;
    private const int AdjustmentAt = 8;
    private static readonly uint HeadTag = BinaryPrimitives.ReadUInt32BigEndian("head"u8);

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

    /// <summary>
    /// Every table must lie inside the file and add up to its sum. A cut table or a few zeroed bytes would not stop the
    /// font from opening, but would draw some of its letters as nothing.
    /// </summary>
    private static void CheckTables(ReadOnlySpan<byte> font)
    {
        if (font.Length < DirectoryAt || !Versions.Contains(BinaryPrimitives.ReadUInt32BigEndian(font)))
            throw new InvalidDataException("it is no font.");
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[TableCountAt..]);
        if (tables == 0 || DirectoryAt + tables * EntrySize > font.Length)
            throw new InvalidDataException("its list of tables is cut short.");
        for (var i = 0; i < tables; i++)
        {
            var entry = Entry(font, i);
            if ((ulong)Read(entry[TableOffsetAt..]) + Read(entry[TableLengthAt..]) > (ulong)font.Length)
                throw new InvalidDataException($"it is cut short in its table \"{TagOf(entry)}\".");
        }

        // One pass over the file finds any damage; only then is each table summed, to name the one that is damaged.
        if (Sum(font) == WholeFileSum)
            return;
        for (var i = 0; i < tables; i++)
        {
            var entry = Entry(font, i);
            var table = font.Slice((int)Read(entry[TableOffsetAt..]), (int)Read(entry[TableLengthAt..]));
            var isHead = Read(entry) == HeadTag && table.Length >= AdjustmentAt + sizeof(uint);
            if (unchecked(Sum(table) - (isHead ? Read(table[AdjustmentAt..]) : 0)) != Read(entry[TableSumAt..]))
                throw new InvalidDataException($"its table \"{TagOf(entry)}\" is damaged.");
        }

        throw new InvalidDataException("its list of tables is damaged.");
    }

    private static ReadOnlySpan<byte> Entry(ReadOnlySpan<byte> font, int index) =>
        font.Slice(DirectoryAt + index * EntrySize, EntrySize);

    /// <summary>The sum of the big-endian words, the last one padded with zeros.</summary>
    private static uint Sum(ReadOnlySpan<byte> data)
    {
        var sum = 0u;
        var whole = data.Length & ~(sizeof(uint) - 1);
        foreach (var word in MemoryMarshal.Cast<byte, uint>(data[..whole]))
            sum = unchecked(sum + (BitConverter.IsLittleEndian ? BinaryPrimitives.ReverseEndianness(word) : word));
        if (whole == data.Length)
            return sum;
        Span<byte> last = stackalloc byte[sizeof(uint)];
        last.Clear();
        data[whole..].CopyTo(last);
        return unchecked(sum + Read(last));
    }

    private static uint Read(ReadOnlySpan<byte> data) => BinaryPrimitives.ReadUInt32BigEndian(data);

    private static string TagOf(ReadOnlySpan<byte> entry) => Encoding.ASCII.GetString(entry[..4]);
}
