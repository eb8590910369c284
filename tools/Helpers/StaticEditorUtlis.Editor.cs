namespace Corvane;

// These need an editor, and there is none: they do nothing or answer with nothing, so that a tool may call them freely.
public static partial class StaticEditorUtlis
{
    public static bool IsMainAsset(object asset) => false;

    public static string GetScriptPath<T>() => "";

    public static List<T> LoadAssets<T>(string folder) => [];

    public static void ShowProgressBar(string title, string info, float progress)
    {
    }

    public static void ClearProgressBar()
    {
    }

    public static void ShowMessageBox(string title, string message)
    {
    }

    public static void DrawLabel(Vector3 position, string text)
    {
    }

    public static void DrawLabel(Vector3 position, string text, GuiStyle style)
    {
    }

    public static void CheckAndCreateFolder(string path)
    {
    }

    public static void PingObject(object asset)
    {
    }

    public static void PingObject(string path)
    {
    }

    public static void RevealInFinder(string path)
    {
    }

    public static void SaveAsset(object asset)
    {
    }
}
