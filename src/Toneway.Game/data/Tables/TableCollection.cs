/*
 * Finds rows by an integer or string key through maps from key to row position, so that no lookup
 * scans the list. ById, ByName and Find end in Row, which throws KeyNotFoundException when the
 * column or the key is missing; Has probes the same maps and answers false instead. LinkData runs
 * after the table is read, and checks the positions before letting the rows resolve what they
 * name.
 */
namespace Excel2Json.Data;

/// <summary>A table: its rows, and for each key column a map from key to position among them.</summary>
public abstract class TableCollection<TRow> : ITableCollection
    where TRow : TableRow
{
    public required List<TRow> Data { get; init; }

    /// <summary>
    /// The outer key is a column and the inner one a value in it; a table without such maps keeps
    /// the empty default.
    /// </summary>
    public Dictionary<string, Dictionary<int, int>> IntKeys { get; init; } = [];

    public Dictionary<string, Dictionary<string, int>> StrKeys { get; init; } = [];

    public TRow ById(int id) => Row(IntKeys, nameof(TableRow.id), id);

    public TRow ByName(string name) => Row(StrKeys, nameof(NamedTableRow.name), name);

    public IEnumerable<TableRow> GetEnumerable() => Data;

    public object Find(string column, int key) => Row(IntKeys, column, key);

    public object Find(string column, string key) => Row(StrKeys, column, key);

    public bool Has(string column, int key) => IntKeys.TryGetValue(column, out var index) && index.ContainsKey(key);

    public bool Has(string column, string key) => StrKeys.TryGetValue(column, out var index) && index.ContainsKey(key);

    public void LinkData(TableReader reader)
    {
        var positions = IntKeys.Values.SelectMany(index => index.Values)
            .Concat(StrKeys.Values.SelectMany(index => index.Values));
        // With 3 rows, position 2 passes and position 3 throws, before any row of this table is
        // linked.
        if (positions.Any(position => position < 0 || position >= Data.Count))
        {
            throw new InvalidDataException($"An index of {typeof(TRow).Name} points outside its rows.");
        }

        Data.ForEach(row => row.LinkData(reader));
    }

    private TRow Row<TKey>(Dictionary<string, Dictionary<TKey, int>> indexes, string column, TKey key)
        where TKey : notnull =>
        indexes.TryGetValue(column, out var index) && index.TryGetValue(key, out var position)
            ? Data[position]
            : throw new KeyNotFoundException($"No {typeof(TRow).Name} has the {column} '{key}'.");
}
