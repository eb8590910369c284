namespace Corvane;

/// <summary>The rider's animation states that the game asks for by name.</summary>
public static class AnimatorStateNames
{
    public const string ANIM_TURN_L_01 = "Anim_TurnL_01";
    public const string ANIM_TURN_R_01 = "Anim_TurnR_01";
}
