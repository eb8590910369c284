/*
 * Starts the crash clip on the owner's ClipPlayer, which Initialize must look up before Dead is
 * called.
 */
namespace Toneway.Game.Ride;

/// <summary>Plays the bike's crash.</summary>
public sealed class MotoDead : Component, IInitialize
{
    public const string ANIM_NAME = "Moto_Dead_01";

    public ClipPlayer Anim { get; private set; } = null!;

    public void Initialize() => Anim = Owner.Require<ClipPlayer>();

    public void Dead() => Anim.Play(ANIM_NAME);
}
