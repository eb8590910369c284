namespace Toneway.Game.Data;

/// <summary>How demanding a level is laid out to be.</summary>
public enum DifficultyType
{
    Easy,
    Normal,
    Hard,
}

/// <summary>The game's tuning. Distances are in world units and times in seconds, unless a name says MS.</summary>
public static class GameConfig
{
    // Streaming: how far ahead of the bike elements appear, and how far behind it they go.
    public const float ELEMENT_GENERATE_RANGE = 1200;
    public const float ELEMENT_DISAPPEAR_RANGE = -100;

    // Judging: the sideways distance between the bike and a tone.
    public const float TONE_LIGHT_TRIGGER_SIZE = 0.75f;
    public const float TONE_LIGHT_PERFECT_TRIGGER_SIZE = 0.4f;
    public const float TONE_OBSTACLE_TRIGGER_SIZE = 1.45f;

    // Steering.
    public const float MOTO_MOVING_RANGE = 2.9f;
    public static readonly Vector2 SENSITIVE_RANGE = new(10, 30);

    // Jumps. The angles are the bike's pitch in degrees.
    public const float PLATFORM_JUMP_HIGH_FACTOR = 0.1f;
    public const float PLATFORM_EXPAND_TIME = 0.1f;
    public const float PLATFORM_ANGLE_LOW = -40;
    public const float PLATFORM_ANGLE_HIGH = -40;
    public const float PLATFORM_TONE_OFFSET = 1;

    // Scenery.
    public const float TUNNEL_BONE_LENGTH = 6;
    public const float SKY_BOX_COLOR_TWINKLE_TIME = 0.5f;
    public static readonly Color SKY_BOX_COLOR_NORMAL = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color SKY_BOX_COLOR_SPECIAL_1 = new(176 / 255f, 94 / 255f, 128 / 255f, 1);
    public static readonly Color SKY_BOX_COLOR_SPECIAL_2 = new(149 / 255f, 76 / 255f, 67 / 255f, 1);

    // Score and rewards. The experience factor is the share earned by getting through the song.
    public const int PERFECT_SCORE = 10;
    public const int GREAT_SCORE = 6;
    public const int MAX_COIN_LEVEL = 50;
    public const int MAX_EXP_LEVEL = 110;
    public const float EXP_PROCESS_FACTOR = 0.6f;
    public const int DEFAULT_UNLOCK_MOTO_ID = 2;
    public const int AD_GET_COIN_COUNT = 100;
    public const int FREE_COIN_COUNT = 200;

    // The least time between two interstitial adverts.
    public const float INTERS_COOL_DOWN = 60;

    // For those who lay out levels; a ride reads none of these.
    public const float BUILDING_GAP_MIN = 15;
    public const float BUILDING_GAP_MAX = 25;
    public const float SAME_LIGHT_TONE_DELAY_MS = 300;
    public const float NEAR_LIGHT_TONE_MS = 1000;
    public const float PLATFORM_HEIGHT_MS_FACTOR = 1000;
    public const float LIGHT_TONE_PLATFORM_GENERATE_TIME = 1000;
    public const float LIGHT_TONE_PLATFORM_DURATION_FACTOR = 0.8f;
    public const float HIGH_TONE_PLATFORM_OFFSET = 50;
    public const float ROAD_FOLLOW_PLANE_LENGTH = 120;
    public const float ROAD_FOLLOW_PLANE_WIDTH = 4.75f;
    public const string ENV_BEGIN = "Env_Begin";
    public const string ENV_FINISH = "Env_End";
    public const string MUSIC_JSON_FOLDER = "Assets/GameData/MusicJson";
    public static readonly Vector2 ENV_BEGIN_Z_RANGE = new(0, 0);
    public static readonly Vector2 ENV_FINISH_Z_RANGE = new(-150, 500);
    public static readonly Vector2 TONE_HIGH_RANGE = new(-25, 25);
    public static readonly string[] SKY_BOX_LIST = ["Materials/SkyNormal", "Materials/SkySpecial"];

    public static IReadOnlyDictionary<DifficultyType, float> DifficultyDictionary { get; } =
        new Dictionary<DifficultyType, float>
        {
            [DifficultyType.Easy] = 0,
            [DifficultyType.Normal] = 0.15f,
            [DifficultyType.Hard] = 0.3f,
        };

    /// <summary>Best grade first, so that a ratio on a boundary earns the better one.</summary>
    public static GradeSetting[] GradeSettings { get; } =
    [
        new(GradeType.S, 0.95f, 1),
        new(GradeType.A, 0.85f, 0.95f),
        new(GradeType.B, 0.75f, 0.85f),
        new(GradeType.C, 0.65f, 0.75f),
        new(GradeType.D, 0, 0.65f),
    ];

    /// <param name="tpRatio">A score as a share of the song's full score.</param>
    public static GradeType CalculateGrade(float tpRatio) =>
        Array.Find(GradeSettings, row => row.Min <= tpRatio && tpRatio <= row.Max)?.Grade ?? GradeType.D;
}
