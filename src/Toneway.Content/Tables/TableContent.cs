using System.Text.Json.Nodes;

namespace Toneway.Content.Tables;

/// <summary>
/// Composes the "tableData" asset from the files of assets/tables, each a plain array of rows. The key indexes are
/// derived from the rows here, so that nobody has to keep them by hand.
/// </summary>
public static class TableContent
{
    public static void Register() => AssetStore.Register(TableTool.ADDRESS, () => Build(App.Host.AssetFolder));

    public static TextAsset Build(string assetFolder)
    {
        var files = Directory.EnumerateFiles(Path.Combine(assetFolder, "tables"), "*.json");
        var tables = files.Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
        return new TextAsset(TableTool.ADDRESS, Compose(tables));
    }

    /// <summary>The "tableData" text for tables given as their names and the JSON of their rows.</summary>
    public static string Compose(IEnumerable<(string Name, string Rows)> tables)
    {
        var root = new JsonObject();
        foreach (var (name, json) in tables)
        {
            var rows = JsonNode.Parse(json) as JsonArray
                ?? throw new InvalidDataException($"The table {name} is not an array of rows.");
            root[name] = new JsonObject
            {
                ["Data"] = rows,
                ["IntKeys"] = Index(name, rows, "id"),
                ["StrKeys"] = Index(name, rows, "name"),
            };
        }

        return root.ToJsonString();
    }

    private static JsonObject Index(string table, JsonArray rows, string column)
    {
        var index = new JsonObject();
        for (var position = 0; position < rows.Count; position++)
        {
            if (rows[position]?[column]?.ToString() is { } key && !index.TryAdd(key, position))
            {
                throw new InvalidDataException($"Two rows of the table {table} have the {column} '{key}'.");
            }
        }

        return new JsonObject { [column] = index };
    }
}
