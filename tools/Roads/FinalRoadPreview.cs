/*
 * Parents a bike and a camera to one spline follower, so that moving it carries both; Preview does
 * nothing until Prepare has run.
 */
namespace Toneway.Tools.Roads;

/// <summary>Carries a bike and a camera along a finished road, as the game would.</summary>
public sealed class FinalRoadPreview : Component
{
    public FinalRoad? FinalRoad { get; private set; }

    public SplineFollower? Follower { get; private set; }

    public void Prepare(SceneObject bike, SceneObject camera, FinalRoad finalRoad)
    {
        FinalRoad = finalRoad;
        Follower = Owner.GetOrAdd<SplineFollower>();
        Follower.Spline = finalRoad.Spline;
        foreach (var passenger in new[] { bike.Transform, camera.Transform })
        {
            passenger.SetParent(Transform);
            passenger.Reset();
        }
    }

    public void Preview()
    {
        if (Follower is not null && FinalRoad is not null)
        {
            // The road's length over the song's gives an even speed that ends both together: 6000
            // units over 120 seconds is 50 a second.
            Follower.StartOver(FinalRoad.Spline, FinalRoad.Spline.Length / FinalRoad.Clip.Length);
            Owner.GetOrAdd<AudioSource>().PlayFromStart(FinalRoad.Clip);
        }
    }
}
