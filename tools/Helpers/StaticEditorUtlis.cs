namespace Corvane;

/// <summary>
/// Helpers for developer tools. The input queries look at the event of the immediate-mode pass under way, and are
/// false when there is none.
/// </summary>
public static partial class StaticEditorUtlis
{
    public static bool GetKeyDown(Key key) => GetInputEventType(InputKind.KeyDown) && Gui.Current?.Key == key;

    public static bool GetKey(Key key) => GetKeyDown(key) && GetModifier(KeyModifiers.None);

    public static bool GetModifier(KeyModifiers modifiers) => Gui.Current?.Modifiers == modifiers;

    public static bool GetMouseDown(int button) => CheckCombineKey(KeyModifiers.None, InputKind.PointerDown, button);

    public static bool GetMouseUp(int button) => CheckCombineKey(KeyModifiers.None, InputKind.PointerUp, button);

    /// <summary>Whether the button goes down or drags.</summary>
    public static bool GetMouse(int button) => GetMouseDown(button)
        || (Input.IsPointerDown && CheckCombineKey(KeyModifiers.None, InputKind.PointerMove, button));

    public static bool GetInputEventType(InputKind type) => Gui.Current?.Kind == type;

    public static bool CheckCombineKey(KeyModifiers modifiers, InputKind type, Key key) =>
        GetModifier(modifiers) && GetInputEventType(type) && Gui.Current?.Key == key;

    public static bool CheckCombineKey(KeyModifiers modifiers, InputKind type, int button) =>
        GetModifier(modifiers) && GetInputEventType(type) && Gui.Current?.Button == button;

    public static bool GetMouseScrollWheel(out Vector2 delta)
    {
        delta = Gui.Current is { Kind: InputKind.Wheel } turn ? turn.Scroll : Vector2.Zero;
        return GetInputEventType(InputKind.Wheel);
    }

    /// <summary>The path with forward slashes, and with "Assets" in place of the asset folder.</summary>
    public static string FullPathToAssetDatabasePath(string path) =>
        path.Replace('\\', '/').Replace(App.Host.AssetFolder.Replace('\\', '/'), "Assets");

    /// <summary>The folders at any depth below a root; none if the root does not exist.</summary>
    public static List<string> GetAllFolder(string root, bool includeRoot) => Directory.Exists(root)
        ? [.. Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root).Skip(includeRoot ? 0 : 1)]
        : [];

    public static string GetScriptFolderPath<T>() =>
        FullPathToAssetDatabasePath(Path.GetDirectoryName(GetScriptPath<T>()) ?? "");
}
