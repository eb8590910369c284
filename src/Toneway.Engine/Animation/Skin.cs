/*
 * Bends a mesh with its bones by blending up to two bone matrices per vertex. The constructor
 * records where each bone stands relative to the root, and that becomes the rest pose. Reach and
 * Pose both first bring the bone matrices up to date, so they can be called in either order. Only
 * Pose rewrites vertices, and only after a matrix has changed.
 */
namespace Toneway.Engine.Animation;

/// <summary>A mesh tied to bones, with a copy of it in their latest pose. All is in the space of the root.</summary>
internal sealed class Skin
{
    private readonly Transform _root;
    private readonly Mesh _rest;
    private readonly Mesh _posed;
    private readonly Transform[] _bones;
    private readonly BoneWeight[] _weights;
    private readonly Matrix4x4[] _restToBone;
    private readonly Matrix4x4[] _restToPose;
    private readonly float _thickness;
    private int _boneVersions;
    private Bounds _reach;
    private bool _isStale;

    public Skin(Transform root, Mesh rest, IReadOnlyList<Transform> bones, IReadOnlyList<BoneWeight> weights)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(weights.Count, rest.Vertices.Length);
        _root = root;
        _rest = rest;
        _posed = rest.Copy();
        _bones = [.. bones];
        _weights = [.. weights];
        _restToBone = [.. bones.Select(bone => Inverse(bone.MatrixWithin(root)))];
        _restToPose = new Matrix4x4[bones.Count];
        for (var index = 0; index < _weights.Length; index++)
        {
            // Measured in the first bone's own space, the largest distance becomes the margin that
            // Reach adds around the joints.
            var inBone = Vector3.Transform(rest.Vertices[index].Position, _restToBone[_weights[index].First]);
            _thickness = MathF.Max(_thickness, inBone.Length());
        }
    }

    /// <summary>A box that surely holds the posed mesh, known without posing it.</summary>
    public Bounds Reach()
    {
        FollowBones();
        return _reach;
    }

    /// <summary>
    /// Returns the same mesh each time, so a later call overwrites an earlier pose. Vertices are
    /// computed from the rest mesh, so rounding errors do not build up.
    /// </summary>
    public Mesh Pose()
    {
        FollowBones();
        if (!_isStale)
        {
            return _posed;
        }

        _isStale = false;
        var rest = _rest.Vertices;
        var posed = _posed.EditVertices();
        for (var index = 0; index < rest.Length; index++)
        {
            var (first, second, share) = _weights[index];
            // A share of 0.25 mixes three quarters of the first matrix with one quarter of the
            // second.
            var matrix = share > 0
                ? Matrix4x4.Lerp(_restToPose[first], _restToPose[second], share)
                : _restToPose[first];
            posed[index].Position = Vector3.Transform(rest[index].Position, matrix);
            posed[index].Normal = Vector3.TransformNormal(rest[index].Normal, matrix);
        }

        return _posed;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private void FollowBones()
    {
        var versions = 0;
        foreach (var bone in _bones)
        {
            versions += bone.Version;
        }

        if (versions == _boneVersions)
        {
            return;
        }

        _boneVersions = versions;
        var joints = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var index = 0; index < _bones.Length; index++)
        {
            var pose = _bones[index].MatrixWithin(_root);
            // Rest to bone comes first: a bone bound at x = 2 and now at 5 gives -2 + 5, moving
            // its vertices by 3.
            var restToPose = _restToBone[index] * pose;
            // Accumulates, since Reach may run several times before Pose clears it.
            _isStale |= restToPose != _restToPose[index];
            _restToPose[index] = restToPose;
            joints = joints.Including(pose.Translation);
        }

        _reach = new Bounds(joints.Min - new Vector3(_thickness), joints.Max + new Vector3(_thickness));
    }
}
