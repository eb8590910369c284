using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>The base of every table row. A row's members are named exactly as the columns of its table.</summary>
public abstract class TableRow : ITableData
{
    private static readonly JsonSerializerOptions _indented = new() { WriteIndented = true };

    [JsonPropertyOrder(-2)]
    public int id { get; init; }

    /// <summary>Resolves the columns that name a row of another table. Runs once, when the tables are loaded.</summary>
    public virtual void LinkData(TableReader reader)
    {
    }

    /// <summary>A line for each plain column, and a last line naming the others.</summary>
    public virtual string ToSimpleString()
    {
        var columns = GetType().GetProperties()
            .Where(column => !column.Name.StartsWith('_'))
            .OrderBy(column => column.GetCustomAttribute<JsonPropertyOrderAttribute>()?.Order ?? 0)
            .ThenBy(column => column.MetadataToken)
            .ToLookup(column => column.PropertyType.IsPrimitive || column.PropertyType == typeof(string));
        var plain = string.Join('\n', columns[true].Select(column => $"{column.Name}:{column.GetValue(this)}"));
        var others = string.Join(',', columns[false].Reverse().Select(column => column.Name));
        return others.Length > 0 ? $"{plain}\n<{others}>" : plain;
    }

    public virtual string ToFullString() => JsonSerializer.Serialize(this, GetType(), _indented);
}

/// <summary>A row that can also be found by name.</summary>
public abstract class NamedTableRow : TableRow
{
    [JsonPropertyOrder(-1)]
    public string name { get; init; } = "";
}
