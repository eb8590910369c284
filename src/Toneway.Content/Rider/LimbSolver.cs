/*
 * Solves each arm and leg as two bones between a fixed root and a handle, anew before each draw,
 * so the clips must have moved the handles by then. OnBeforeDraw reads all poses in the body's
 * space, and Reach finds the elbow or knee and lays both bones. Results go straight into local
 * positions, so the limb bones must count from the body's origin too.
 */
namespace Toneway.Content.Rider;

/// <summary>
/// Bends the rider's arms and legs so that hands and feet are where the clips have put their handles.
/// </summary>
internal sealed class LimbSolver : Component
{
    private Transform _body = null!;
    private Transform _pelvis = null!;
    private Transform _chest = null!;
    private Limbs[] _sides = [];

    protected override void OnCreated()
    {
        (_body, _pelvis, _chest) = (Node(Rig.BODY), Node(Rig.PELVIS), Node(Rig.CHEST));
        _sides = [.. Rig.Sides.Select(side => new Limbs(
            side, Node(side.Hand), Node(side.Foot), Node(side.Knee),
            Node(side.UpperArm), Node(side.Forearm), Node(side.Thigh), Node(side.Shin), Node(side.Boot)))];
    }

    protected override void OnBeforeDraw()
    {
        var pelvis = PoseOf(_pelvis);
        var chest = PoseOf(_chest);
        foreach (var limbs in _sides)
        {
            SolveArm(limbs, chest);
            SolveLeg(limbs, pelvis);
        }
    }

    /// <summary>
    /// Lays two bones from a start towards a goal, with the joint to one side. Returns where they end.
    /// </summary>
    private static Vector3 Reach(
        (Transform Bone, float Length) upper, (Transform Bone, float Length) lower, Vector3 start, Vector3 goal,
        Vector3 bend)
    {
        // Keeps the division by the distance away from zero.
        const float NEAREST = 0.15f;
        // Stops a limb just short of straight: two bones of 0.3 reach at most 0.598.
        const float SLACK = 0.002f;
        var heading = (goal - start).Normalized();
        var distance = Maths.Clamp(Vector3.Distance(start, goal), NEAREST, upper.Length + lower.Length - SLACK);
        // By the law of cosines, two bones of 0.3 with a goal 0.4 away put the joint 0.2 along the
        // line and 0.224 aside.
        var along = (upper.Length * upper.Length - lower.Length * lower.Length + distance * distance) / (2 * distance);
        var aside = (bend - heading * Vector3.Dot(bend, heading)).Normalized();
        // A goal nearer than the difference in bone lengths would put a negative number under the
        // root and give NaN.
        var joint = start + heading * along
            + aside * MathF.Sqrt(MathF.Max(0, upper.Length * upper.Length - along * along));
        var end = start + heading * distance;
        var hinge = Vector3.Cross(aside, heading);
        Lay(upper.Bone, start, joint, hinge);
        Lay(lower.Bone, joint, end, hinge);
        return end;
    }

    private static void Lay(Transform bone, Vector3 from, Vector3 to, Vector3 hinge)
    {
        // Crossing with the hinge turns the bone's top to the outside of the bend, as the limb
        // pieces are modelled.
        bone.LocalPosition = from;
        bone.LocalRotation = Rotations.LookAlong(to - from, Vector3.Cross(to - from, hinge));
    }

    private void SolveArm(Limbs limbs, in Matrix4x4 chest)
    {
        var shoulder = Vector3.Transform(limbs.Side.Of(Rig.Shoulder), chest);
        var hand = PoseOf(limbs.Hand).Translation;
        var (right, forward) = (chest.X.AsVector3(), chest.Z.AsVector3());
        // The cross product points down for a hand held out ahead and back for one hanging down.
        var bend = Vector3.Cross(right, (hand - shoulder).Normalized())
            + right * limbs.Side.Sign * 1.3f - forward * 0.25f;
        Reach((limbs.UpperArm, Rig.UPPER_ARM), (limbs.Forearm, Rig.FOREARM), shoulder, hand, bend);
    }

    private void SolveLeg(Limbs limbs, in Matrix4x4 pelvis)
    {
        var hip = Vector3.Transform(limbs.Side.Of(Rig.HipJoint), pelvis);
        var foot = PoseOf(limbs.Foot);
        var ankle = Vector3.Transform(Rig.Ankle, foot);
        // The knee handle is no target: its position is added to a direction that is straight
        // ahead for a hanging leg.
        var bend = Vector3.Cross((ankle - hip).Normalized(), pelvis.X.AsVector3()) + limbs.Knee.LocalPosition;
        // The boot goes where the shin ends, so it stays on the leg when the handle is out of
        // reach.
        limbs.Boot.LocalPosition = Reach((limbs.Thigh, Rig.THIGH), (limbs.Shin, Rig.SHIN), hip, ankle, bend);
        limbs.Boot.LocalRotation = Quaternion.CreateFromRotationMatrix(foot);
    }

    private Transform Node(string path) => Owner.Child(path).Transform;

    private Matrix4x4 PoseOf(Transform node) => node.MatrixWithin(_body);

    private sealed record Limbs(
        Rig.Side Side, Transform Hand, Transform Foot, Transform Knee,
        Transform UpperArm, Transform Forearm, Transform Thigh, Transform Shin, Transform Boot);
}
