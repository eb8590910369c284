/*
 * Turns one JSON text into linked tables and answers lookups in them. Parse deserialises the text,
 * then the constructor registers each table under its row class name and links its rows. Code that
 * knows the row type uses the typed finders or the generic methods; code that has only a sheet
 * name uses Find, which throws on a miss, or Has, which answers false.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>Finds rows in the loaded tables. Finding a row that is not there throws.</summary>
public sealed partial class TableReader
{
    /// <summary>
    /// The converter lets enum columns hold member names, such as "Coin" for EnumUnlcokCondition.
    /// </summary>
    private static readonly JsonSerializerOptions _format = new() { Converters = { new JsonStringEnumConverter() } };

    private readonly Dictionary<string, ITableCollection> _byRowClass = [];

    public TableReader(TableData tableData)
    {
        // Set before the loop, because the rows linked there call finders that read TableData.
        TableData = tableData;
        CollectionDic = tableData.ByName();
        foreach (var (sheet, collection) in CollectionDic)
        {
            // "moto" becomes "TableDataMoto" and "TutorialLevel" becomes "TableDataTutorialLevel".
            // GetTable<T> looks up the type's name here, so a row class must be named after its
            // sheet.
            _byRowClass.Add($"{nameof(TableData)}{char.ToUpperInvariant(sheet[0])}{sheet[1..]}", collection);
            collection.LinkData(this);
        }
    }

    public TableData TableData { get; }

    public IReadOnlyDictionary<string, ITableCollection> CollectionDic { get; }

    /// <summary>Reads and links the "tableData" text.</summary>
    public static TableReader Parse(string json) =>
        new(JsonSerializer.Deserialize<TableData>(json, _format) ?? throw new JsonException("There are no tables."));

    /// <param name="tableDataType">The name of the table's row class.</param>
    public ITableCollection GetTable(string? tableDataType) =>
        _byRowClass.GetValueOrDefault(tableDataType ?? "")
        ?? throw new KeyNotFoundException($"找不到匹配表集合 {tableDataType}");

    public ITableCollection GetTable<T>() => GetTable(typeof(T).Name);

    public T FindTableDataById<T>(int id) => (T)GetTable<T>().Find(nameof(TableRow.id), id);

    public T FindTableDataByName<T>(string name) => (T)GetTable<T>().Find(nameof(NamedTableRow.name), name);

    /// <summary>
    /// An unknown sheet throws KeyNotFoundException from the dictionary itself, before any column
    /// is looked at.
    /// </summary>
    public object Find(string sheet, string column, int key) => CollectionDic[sheet].Find(column, key);

    public object Find(string sheet, string column, string key) => CollectionDic[sheet].Find(column, key);

    public bool Has(string sheet) => CollectionDic.ContainsKey(sheet);

    /// <summary>
    /// The sheet is checked first because indexing CollectionDic with an unknown one would throw.
    /// </summary>
    public bool Has(string sheet, string column, string key) => Has(sheet) && CollectionDic[sheet].Has(column, key);

    public bool Has(string sheet, string column, int key) => Has(sheet) && CollectionDic[sheet].Has(column, key);
}
