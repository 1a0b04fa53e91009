/*
 * Bakes the table in memory and writes the file only after the header and all rows have passed
 * their checks. ReadHeader maps the format's columns to the file's, WriteRow encodes the records,
 * and the MD5 hash of the finished body goes in front of it. A size precedes the data it measures,
 * so Bytes builds each inner part first.
 */
using System.Security.Cryptography;
using System.Text;
using Holdout.Game.Data;

namespace Holdout.Bake.Texts;

/// <summary>Turns the translators' CSV file, whose columns may be in any order, into the game's binary text table.</summary>
internal static class TextTableBaker
{
    /// <summary>
    /// The byte-order mark matters for reading: when a file starts with this encoding's own
    /// preamble, the reader skips it and keeps this strict decoder, so invalid bytes still throw.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    public static void Bake(string sourceFile, string contentFolder)
    {
        var rows = new Csv(File.ReadAllText(sourceFile, StrictUtf8)).Rows().ToList();
        // An empty file is given an empty header, which ReadHeader rejects before rows[1..] is
        // reached.
        var cellOfColumn = ReadHeader(rows.Count > 0 ? [.. rows[0].Cells] : []);
        var body = Bytes(writer => rows[1..].ForEach(row => WriteRow(writer, row, cellOfColumn)));
        File.WriteAllBytes(OutputPath.Prepare(contentFolder, "Config.bytes"), Bytes(writer =>
        {
            WriteString(writer, TextTableFormat.Tag);
            writer.Write(TextTableFormat.Version);
            WriteString(writer, TextTableFormat.BuildId);
            WriteString(writer, Convert.ToHexStringLower(MD5.HashData(body)));
            writer.Write(body);
        }));
    }

    private static int[] ReadHeader(List<string> header)
    {
        // Indexed by the format's column, each entry is a position in the file: columns A, B, C
        // under a header C, A, B give 1, 2, 0. The count check below also catches extra and
        // repeated names.
        int[] cells = [.. TextTableFormat.Columns.Select(it => header.IndexOf(it))];
        return cells.Contains(-1) || header.Count != cells.Length
            ? throw new FormatException($"The header must name exactly the columns {string.Join(", ", TextTableFormat.Columns)}.")
            : cells;
    }

    private static void WriteRow(BinaryWriter body, CsvRow row, int[] cellOfColumn)
    {
        if (row.Cells.Count != cellOfColumn.Length)
            throw new FormatException($"Line {row.Line}: {row.Cells.Count} cells, but the header has {cellOfColumn.Length}.");
        var fields = Bytes(writer =>
        {
            for (var column = 0; column < cellOfColumn.Length; column++)
            {
                // The tag follows the format's column order, whatever the order in the CSV file.
                writer.Write(TextTableFormat.FieldTag + column);
                WriteString(writer, row.Cells[cellOfColumn[column]]);
            }
        });
        body.Write(TextTableFormat.RowTag);
        WriteSized(body, fields);
    }

    private static void WriteString(BinaryWriter writer, string text) => WriteSized(writer, Encoding.UTF8.GetBytes(text));

    private static void WriteSized(BinaryWriter writer, byte[] bytes)
    {
        // The length counts UTF-8 bytes, not characters: "é" is written as 2.
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
