namespace Toneway.Tools.Trials;

/// <summary>A pose in the form that level files use, for trying out the JSON writer.</summary>
public sealed class TestJson(Vector3 position, Quaternion rotation)
{
    public TestJson(float x, float y, float z, float qx, float qy, float qz, float qw)
        : this(new Vector3(x, y, z), new Quaternion(qx, qy, qz, qw))
    {
    }

    public JsonVector3 Position { get; } = position.ToJsonVector3();

    public JsonVector4 Quaternion { get; } = rotation.ToJsonVector4();
}
