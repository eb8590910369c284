/*
 * Splits delimited text into rows of string columns in one forward pass. ReadAll calls ReadRow
 * until it answers false, and ReadRow takes a line, then reads columns for as long as a delimiter
 * follows. The current line and the position in it are shared by the helpers, each of which starts
 * where the last one stopped. A quoted column may pull in further lines, so one row can span
 * several.
 */
using System.Text;

namespace Corvane;

/// <summary>What an empty line of delimited text means.</summary>
public enum EmptyLineBehavior
{
    NoColumns,
    EmptyColumn,
    Ignore,
    EndOfFile,
}

/// <summary>Reads delimited text row by row. A quoted column may hold delimiters, quotes and line breaks.</summary>
public sealed class CsvFileReader(TextReader reader, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
    : CsvFileCommon, IDisposable
{
    public CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(stream), emptyLineBehavior)
    {
    }

    public CsvFileReader(string path, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
        : this(new StreamReader(path), emptyLineBehavior)
    {
    }

    private string CurrLine { get; set; } = "";

    private int CurrPos { get; set; }

    /// <summary>Reads the whole stream, leaving out its first <paramref name="scanRows"/> rows.</summary>
    public static DataTable ReadAll(Stream stream, Encoding encoding, int scanRows)
    {
        // Disposing the reader also closes the caller's stream.
        using var csv = new CsvFileReader(new StreamReader(stream, encoding));
        var table = new DataTable();
        csv.ReadAll(table.rows, scanRows);
        return table;
    }

    public static List<List<string>> ReadAll(string path, Encoding encoding) =>
        ReadAll(File.OpenRead(path), encoding, scanRows: 0).rows;

    /// <summary>Appends the remaining rows, leaving out the first <paramref name="scanRows"/> of them.</summary>
    public bool ReadAll(List<List<string>> dataGrid, int scanRows)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        var columns = new List<string>();
        // Counts rows, not lines: a quoted column with line breaks counts once, and lines passed
        // over by Ignore don't count. With scanRows 1, the second row is the first one kept.
        for (var number = 1; ReadRow(columns); number++)
        {
            if (number > scanRows)
            {
                // A copy is needed because the next ReadRow clears and refills the same list.
                dataGrid.Add([.. columns]);
            }
        }

        return true;
    }

    /// <summary>Replaces the list's content with the next row; false at the end of the input.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        do
        {
            if (!ReadLine())
            {
                return false;
            }
        }
        while (CurrLine.Length == 0 && emptyLineBehavior == EmptyLineBehavior.Ignore);

        if (CurrLine.Length == 0 && emptyLineBehavior == EmptyLineBehavior.EndOfFile)
        {
            return false;
        }

        // Comes after the end checks, so the list keeps its former content when the answer is
        // false.
        columns.Clear();
        if (CurrLine.Length == 0 && emptyLineBehavior == EmptyLineBehavior.NoColumns)
        {
            return true;
        }

        do
        {
            // A delimiter at the end of the line yields a last empty column: "a", tab gives "a"
            // and "".
            columns.Add(Skip(Quote) ? ReadQuotedColumn() : ReadUnquotedColumn());
        }
        while (Skip(Delimiter));

        return true;
    }

    public void Dispose() => reader.Dispose();

    private bool ReadLine()
    {
        var line = reader.ReadLine();
        CurrLine = line ?? "";
        CurrPos = 0;
        return line is not null;
    }

    private bool Skip(char expected)
    {
        var found = CurrPos < CurrLine.Length && CurrLine[CurrPos] == expected;
        CurrPos += found ? 1 : 0;
        return found;
    }

    private string ReadUnquotedColumn()
    {
        var start = CurrPos;
        var delimiter = CurrLine.IndexOf(Delimiter, start);
        CurrPos = delimiter < 0 ? CurrLine.Length : delimiter;
        return CurrLine[start..CurrPos];
    }

    private string ReadQuotedColumn()
    {
        var text = new StringBuilder();
        while (true)
        {
            // The line ended inside the quotes, so the column goes on in the next one, joined by a
            // single \n whatever the source's line break was. If the input ends first, the text so
            // far is the column.
            if (CurrPos == CurrLine.Length)
            {
                if (!ReadLine())
                {
                    return text.ToString();
                }

                text.Append('\n');
            }
            else if (!Skip(Quote))
            {
                text.Append(CurrLine[CurrPos++]);
            }
            else if (Skip(Quote))
            {
                // A doubled quote stands for one: "a""b" gives a"b.
                text.Append(Quote);
            }
            else
            {
                // Text between the closing quote and the delimiter is kept: "a"b gives ab.
                return text.Append(ReadUnquotedColumn()).ToString();
            }
        }
    }
}
