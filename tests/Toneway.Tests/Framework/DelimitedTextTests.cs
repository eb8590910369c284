/*
 * Feeds small texts to CsvFileReader and checks both its splitting into rows and the typed access
 * to cells. The first test writes the rows back in a compact notation, so that one string shows
 * row and column borders.
 */
using System.Text;

namespace Toneway.Tests.Framework;

public sealed class DelimitedTextTests
{
    /// <summary>
    /// Quotes count only at the start of a cell: "ab"cd gives abcd, while e"f keeps its quote. A
    /// line break at the very end adds no row.
    /// </summary>
    [Theory]
    [InlineData("a\tb\t", "[a|b|]")]
    [InlineData("a\r\nb\rc\n", "[a][b][c]")]
    [InlineData("\"a\"\"b\tc\"\td", "[a\"b\tc|d]")]
    [InlineData("\"ab\"cd\te\"f", "[abcd|e\"f]")]
    [InlineData("\"a\n\nb\"\tc\nd", "[a\n\nb|c][d]")]
    [InlineData("a\t\"never closed", "[a|never closed]")]
    [InlineData("a\n\nb", "[a]none[b]")]
    [InlineData("a\n\nb", "[a][][b]", EmptyLineBehavior.EmptyColumn)]
    [InlineData("a\n\nb", "[a][b]", EmptyLineBehavior.Ignore)]
    [InlineData("a\n\nb", "[a]", EmptyLineBehavior.EndOfFile)]
    public void Text_is_split_into_rows_and_columns(
        string text, string expected, EmptyLineBehavior emptyLines = EmptyLineBehavior.NoColumns)
    {
        var rows = new List<List<string>>();
        using var reader = new CsvFileReader(new StringReader(text), emptyLines);

        reader.ReadAll(rows, scanRows: 0);

        // A row without columns prints as none, and a row with one empty cell as [], which tells
        // NoColumns from EmptyColumn.
        Assert.Equal(expected, string.Concat(rows.Select(row => row is [] ? "none" : $"[{string.Join('|', row)}]")));
    }

    [Fact]
    public void Cells_are_read_by_type_with_defaults_for_empty_ones()
    {
        var text = new MemoryStream(Encoding.UTF8.GetBytes("\uFEFFheader\n12\t\tTRUE\t1.5_-2\tword"));

        var table = CsvFileReader.ReadAll(text, Encoding.UTF8, scanRows: 1);

        Assert.Equal((12, 7L, true), (table.GetInt(0, 0), table.GetLong(0, 1, 7), table.GetBool(0, 2)));
        // Column 4 holds a word: GetFloat answers with its default of 3, where GetInt throws.
        Assert.Equal((new Vector2(1.5f, -2), 3f), (table.GetVector2(0, 3), table.GetFloat(0, 4, 3)));
        Assert.Throws<FormatException>(() => table.GetInt(0, 4));
    }
}
