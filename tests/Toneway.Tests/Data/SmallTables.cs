/*
 * Builds the table text for tests from the files in assets/tables beside the test program. Text
 * lays the small economy over them, then the caller's changes, and composes the result; Load
 * passes it to TableTool, so calling Load again swaps the tables within a test.
 */
using Toneway.Content.Tables;

namespace Toneway.Tests.Data;

/// <summary>The shipped tables with a small economy in place of the real one.</summary>
internal static class SmallTables
{
    /// <summary>
    /// Shared with tests that need a moto table holding only this bike.
    /// </summary>
    public const string STARTER = """{"id": 2, "name": "Starter", "grade": "D", "unlockCondition": "PlayerLv"}""";
    public const string COIN_AWARD = """{"id": 1, "name": "One", "bonusType": "Coin", "arg": "300"}""";

    /// <summary>
    /// Award 2 refers to bike 5 by its name, Dear, and not by its id.
    /// </summary>
    private static readonly Dictionary<string, string?> _economy = new()
    {
        ["moto"] = $$"""
            [{{STARTER}}, {"id": 5, "name": "Dear", "grade": "S", "unlockCondition": "Coin", "unlockArg": 1000}]
            """,
        ["lvAward"] = $$"""[{{COIN_AWARD}}, {"id": 2, "name": "Two", "bonusType": "Moto", "arg": "Dear"}]""",
        ["exp"] = """[{"id": 1, "upExp": 100}, {"id": 2, "upExp": 150}, {"id": 3, "upExp": 200}]""",
    };

    /// <param name="changes">Tables to replace; one without rows is left out.</param>
    public static string Text(params (string Name, string? Rows)[] changes)
    {
        var tables = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "tables"))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), string? (file) => File.ReadAllText(file));
        // The caller's changes come last and so win over the economy. Null rows are stored here
        // and dropped below, which leaves the whole table out.
        foreach (var (name, rows) in _economy.Select(table => (table.Key, table.Value)).Concat(changes))
        {
            tables[name] = rows;
        }

        return TableContent.Compose(
            tables.Where(table => table.Value is not null).Select(table => (table.Key, table.Value!)));
    }

    /// <inheritdoc cref="Text"/>
    public static void Load(params (string Name, string? Rows)[] changes) =>
        TableTool.Initialize(new TextAsset(TableTool.ADDRESS, Text(changes)));
}
