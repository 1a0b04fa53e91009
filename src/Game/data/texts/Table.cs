/*
 * Parses the text table from a span that shrinks as it is read: each helper takes bytes off the
 * front through a ref, so the order of calls is the order of the file. Read checks the header
 * first and then collects the rows in language. Every length and number passes through Take, whose
 * exception Read turns into OutOfBounds.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game.Data;

/// <summary>The rows of the binary text table; see <see cref="TextTableFormat"/>.</summary>
public sealed class Table
{
    public readonly List<languageDefine> language = [];

    public enum Result
    {
        Ok,
        WrongTag,
        WrongVersion,
        WrongBuildId,
        WrongChecksum,
        OutOfBounds,
    }

    public static string GetBuildID() => TextTableFormat.BuildId;

    /// <summary>A file with any fault gives no rows at all.</summary>
    public Result Read(ReadOnlySpan<byte> file)
    {
        try
        {
            var header = ReadHeader(ref file);
            // An int other than RowTag is passed over, four bytes at a time, and a tail shorter
            // than an int is ignored.
            while (header == Result.Ok && file.Length >= sizeof(int))
                if (ReadInt(ref file) == TextTableFormat.RowTag)
                    language.Add(ReadRow(ReadBlock(ref file)));
            return header;
        }
        catch (InvalidDataException failure)
        {
            Log.Info(failure.Message);
            language.Clear();
            return Result.OutOfBounds;
        }
    }

    /// <summary>
    /// The operands run left to right: the stored checksum is taken off before the hash is made, so
    /// the hash covers just the bytes after it.
    /// </summary>
    private static Result ReadHeader(ref ReadOnlySpan<byte> file) =>
        ReadString(ref file) != TextTableFormat.Tag ? Result.WrongTag
        : ReadInt(ref file) != TextTableFormat.Version ? Result.WrongVersion
        : ReadString(ref file) != GetBuildID() ? Result.WrongBuildId
        : ReadString(ref file) != Convert.ToHexStringLower(MD5.HashData(file)) ? Result.WrongChecksum
        : Result.Ok;

    private static languageDefine ReadRow(ReadOnlySpan<byte> fields)
    {
        var row = new languageDefine();
        // 0x00060002 less FieldTag is 2, the column c_english. A number outside Columns sets
        // nothing, and reading goes on with the next four bytes.
        while (fields.Length >= sizeof(int))
            if (TextTableFormat.Columns.ElementAtOrDefault(ReadInt(ref fields) - TextTableFormat.FieldTag) is { } column)
                typeof(languageDefine).GetField(column)!.SetValue(row, ReadString(ref fields));
        return row;
    }

    private static string ReadString(ref ReadOnlySpan<byte> rest) => Encoding.UTF8.GetString(ReadBlock(ref rest));

    private static ReadOnlySpan<byte> ReadBlock(scoped ref ReadOnlySpan<byte> rest) => Take(ref rest, ReadInt(ref rest));

    private static int ReadInt(ref ReadOnlySpan<byte> rest) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(ref rest, sizeof(int)));

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> rest, int count)
    {
        if (count < 0 || count > rest.Length)
            throw new InvalidDataException("Out of struct bound");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
