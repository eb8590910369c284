namespace Toneway.Game.Data;

/// <summary>The game's tables, loaded once by the launch and read-only from then on.</summary>
public static class TableTool
{
    public const string ADDRESS = "tableData";

    private static TableReader? _tableReader;

    public static TableReader Reader => _tableReader ?? throw new InvalidOperationException("配置表未进行Build 构建");

    public static TableData Tables => Reader.TableData;

    /// <summary>Loads the tables, read beside the frames: the first reading would stall one.</summary>
    public static async Task Build()
    {
        var asset = await AddressableHelper.LoadAssetAsync<TextAsset>(ADDRESS);
        _tableReader = await Background.Run(() => TableReader.Parse(asset.Text));
    }

    /// <summary>Loads the tables at once, for tools that run no frames.</summary>
    public static void Initialize(TextAsset asset) => _tableReader = TableReader.Parse(asset.Text);
}
