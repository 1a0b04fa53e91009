/*
 * Walks one cursor through the text and yields each record as it is asked for. Rows reads cells
 * for as long as a comma follows, choosing QuotedCell or PlainCell by the first character. The
 * position and the line count are shared by the iterator and its helpers, so an instance can be
 * read through only once.
 */
using System.Text;

namespace Holdout.Bake.Texts;

/// <summary>One record of a CSV file and the line on which it starts.</summary>
internal sealed record CsvRow(int Line, IReadOnlyList<string> Cells);

/// <summary>Reads comma-separated values as in RFC 4180. Empty lines are skipped.</summary>
internal sealed class Csv(string text)
{
    private readonly string text = text.ReplaceLineEndings("\n");
    private int position;
    private int line = 1;

    private bool AtCellEnd => position == text.Length || text[position] is ',' or '\n';

    public IEnumerable<CsvRow> Rows()
    {
        while (position < text.Length)
        {
            // Kept apart because a quoted cell with line breaks moves line on before the record is
            // complete.
            var firstLine = line;
            var cells = new List<string>();
            do
                cells.Add(Take('"') ? QuotedCell() : PlainCell());
            while (Take(','));
            Take('\n');
            line++;
            if (cells is not [""])
                yield return new CsvRow(firstLine, cells);
        }
    }

    private string PlainCell()
    {
        var start = position;
        while (!AtCellEnd)
            position++;
        return text[start..position];
    }

    private string QuotedCell()
    {
        var cell = new StringBuilder();
        // A quote ends the cell unless another follows. Take then skips the first and the loop
        // appends the second, so "a""b" yields a"b.
        while (!Take('"') || NextIs('"'))
        {
            if (position == text.Length)
                throw new FormatException($"Line {line}: a quote is never closed.");
            cell.Append(text[position++]);
        }

        // Counted after the loop, so the error for an unclosed quote names the line where its cell
        // begins.
        line += cell.ToString().Count('\n');
        return AtCellEnd ? cell.ToString() : throw new FormatException($"Line {line}: text follows a closing quote.");
    }

    private bool NextIs(char wanted) => position < text.Length && text[position] == wanted;

    private bool Take(char wanted)
    {
        var found = NextIs(wanted);
        if (found)
            position++;
        return found;
    }
}
