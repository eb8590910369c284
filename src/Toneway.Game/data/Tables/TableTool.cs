namespace Toneway.Game.Data;

/// <summary>The game's tables, loaded once by the launch and read-only from then on.</summary>
public static class TableTool
{
    public const string ADDRESS = "tableData";

    private static TableReader? _tableReader;

    public static TableReader Reader => _tableReader ?? throw new InvalidOperationException("配置表未进行Build 构建");

    public static TableData Tables => Reader.TableData;

    public static async Task Build() => Initialize(await AddressableHelper.LoadAssetAsync<TextAsset>(ADDRESS));

    /// <summary>Loads the tables at once, for tools that run no frames.</summary>
    public static void Initialize(TextAsset asset) => _tableReader = TableReader.Parse(asset.Text);
}
