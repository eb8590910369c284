/*
 * Bends a tunnel along the road by posing its bones one by one. OnCreated gathers the three chains
 * and must run before either AttachRoad, since LayBones walks those lists. Both overloads project
 * the tunnel's position onto the road, then give LayBones a callback that turns a distance from
 * there into a pose.
 */
namespace Toneway.Game.Ride;

/// <summary>Three chains of five bones, laid end to end along the road.</summary>
public sealed class Tunnel : BoneBuilding
{
    private const string JOINTS = "joint1/joint2/joint3/joint4/joint5";

    public List<Transform> BonesGroup { get; } = [];

    public List<Transform> BonesGroup2 { get; } = [];

    public List<Transform> BonesGroup3 { get; } = [];

    public override void AttachRoad(ElementData data, MusicRoad musicRoad)
    {
        var road = musicRoad.SampleData;
        // Percent is a fraction of the road: 0.25 on a clip of length 120 starts at 30.
        var start = (float)musicRoad.Spline.Project(data.Position.ToVector3()).Percent * road.ClipLength;
        road.Place(Transform, start);
        // Place takes a point in the clip's time, so distance is divided by speed: 20 units at
        // speed 10 lie 2 after the start.
        LayBones(
            (road, start),
            static (bone, distance, along) => along.road.Place(bone, along.start + distance / along.road.MoveSpeed));
    }

    public override void AttachRoad(ElementData data, Spline spline)
    {
        Transform.SetPose(data.Position.ToVector3(), data.Rotation.ToQuaternion());
        var start = spline.Project(Transform.Position).Percent;
        LayBones(
            (spline, start),
            static (bone, distance, along) =>
            {
                var place = along.spline.Evaluate(along.spline.Travel(along.start, distance));
                bone.SetPose(place.Position, place.Rotation);
            });
    }

    protected override void OnCreated()
    {
        Collect(BonesGroup, Owner);
        Collect(BonesGroup2, Owner.Child("R3_Tunnel2"));
        Collect(BonesGroup3, Owner.Child("R3_Tunnel3"));
    }

    private static void Collect(List<Transform> bones, SceneObject node)
    {
        foreach (var joint in JOINTS.Split('/'))
        {
            // Each joint is a child of the one before, so the search steps down a level each time.
            node = node.Child(joint);
            bones.Add(node.Transform);
        }
    }

    /// <summary>Each chain starts where the one before it ended.</summary>
    /// <param name="along">What the placing needs, handed in so that laying the bones allocates nothing.</param>
    private void LayBones<TAlong>(TAlong along, Action<Transform, float, TAlong> place)
    {
        var distance = 0f;
        foreach (var chain in (ReadOnlySpan<List<Transform>>)[BonesGroup, BonesGroup2, BonesGroup3])
        {
            for (var i = 0; i < chain.Count; i++)
            {
                // A chain's first bone adds nothing and so shares the spot of the previous chain's
                // last bone. With bone length L the chains span 0 to 4L, 4L to 8L and 8L to 12L.
                distance += i == 0 ? 0f : GameConfig.TUNNEL_BONE_LENGTH;
                place(chain[i], distance, along);
            }
        }
    }
}
