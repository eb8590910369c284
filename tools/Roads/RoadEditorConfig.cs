namespace Toneway.Tools.Roads;

/// <summary>The constants of road authoring.</summary>
public static class RoadEditorConfig
{
    /// <summary>Milliseconds. A held press shorter than this, with no tone inside, becomes a ring.</summary>
    public const float RING_MESH_TIME_FACTOR = 2000;

    public const string ROAD_GENERATE_PREFAB_FOLDER = "Assets/GameData/RoadEditor/Editor/RoadGenerate";
    public const string SETTING_PATH = StartIn.ROAD_MESH_SETTING_PATH;
    public const string MOTO_CURVE_PATH = StartIn.MOTO_CURVE_DATA_PATH;
}
