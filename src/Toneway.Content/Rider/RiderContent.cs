/*
 * Registers the rider's prefab with a slow loader: mesh and state machine are made once through
 * Background.Run, and each rider that the template builds shares them and the material.
 */
namespace Toneway.Content.Rider;

/// <summary>The rider, for the ride and for the stage of the menus.</summary>
public static class RiderContent
{
    public const string ADDRESS = "Assets/GameData/Prefab/Role/Role_01.prefab";

    public static void Register() => AssetStore.RegisterSlow(ADDRESS, async () =>
    {
        var (model, machine) = await Background.Run(() => (new RiderModel(), RiderStates.Build()));
        var material = new Material("Rider", "Lit").Set("_StandingRim", 0.85f);
        return new Template("Role_01", () => Build(model, machine, material));
    });

    private static SceneObject Build(RiderModel model, StateMachine machine, Material material)
    {
        var rider = new SceneObject("Rider");
        // The nodes must exist before the renderer looks up its bones by path, and binding has to
        // happen while the rig still stands in the pose the mesh was modelled for.
        Rig.Build(rider);
        rider.Add(new BonedMeshRenderer { Material = material })
            .Bind(model.Mesh, [.. model.BonePaths.Select(path => rider.Child(path).Transform)], model.Weights);
        rider.Add(new Animator { Machine = machine });
        rider.Add(new DriveAnimations
        {
            Clips = [.. RidingPosition.All.Select(position => RiderPose.Driving(position.ClipName, position))],
        });
        rider.Add<LimbSolver>();
        return rider;
    }
}
