namespace Corvane;

/// <summary>The names of the scenes, and the addresses of the two that are loaded from the asset store.</summary>
public static class SceneNames
{
    public const string FirstIn = "FirstIn";
    public const string Loading = "Loading";
    public const string DemoWorld = "DemoWorld";
    public const string DemoWorld2 = "DemoWorld2";
    public const string Game = "Game";
    public const string Main = "Main";
    public const string AddressableMainScene = "Scenes/Main.scene";
    public const string AddressableGameScene = "Scenes/Game.scene";
}
