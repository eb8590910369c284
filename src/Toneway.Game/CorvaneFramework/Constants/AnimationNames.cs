namespace Corvane;

/// <summary>The rider's clips that the game asks for by name.</summary>
public static class AnimationNames
{
    public const string ANIM_DRIVE_START_01 = "Anim_DriveStart_01";
    public const string ANIM_DRIVE_START_02 = "Anim_DriveStart_02";
}
