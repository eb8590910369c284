/*
 * Plays the landing note for the current mode at the Transform sent as event data, parented to the
 * character.
 */
namespace Toneway.Game.Ride;

/// <summary>Shows the bike's landing.</summary>
public sealed class PlayFxSystem() : RunSystem(EventID.PlayMotoJumpDoneFx)
{
    protected override void Handle(object? data) => FxManager.Instance.PlayAt(
        HighState.IsHigh ? FxNames.LANDING_NOTE_RED : FxNames.LANDING_NOTE, (Transform)data!, Run.Character.Transform);
}
