using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>
/// A mesh on the graphics card. The attribute locations are those of the shaders' prelude. Where the driver lets a
/// draw start at an instance, the attributes are pointed once and for all: a driver may lay out the vertex fetch of a
/// layout that keeps changing apart from one that is set once, and compile every shader for it again.
/// </summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const uint FIRST_INSTANCE_ATTRIBUTE = 5;
    private const uint INSTANCE_ATTRIBUTES = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly bool _startsAtInstance;
    private int _version = -1;

    public MeshBuffers(GL gl, uint instanceBuffer, bool startsAtInstance)
    {
        _gl = gl;
        _startsAtInstance = startsAtInstance;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var location = 0u;
        var offset = 0;
        foreach (var floats in (ReadOnlySpan<int>)[3, 3, 2, 4, 2])
        {
            gl.EnableVertexAttribArray(location);
            Point(location++, floats, sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        for (; location < FIRST_INSTANCE_ATTRIBUTE + INSTANCE_ATTRIBUTES; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, 1);
        }

        if (startsAtInstance)
        {
            PointAtInstance(instanceBuffer, 0);
        }
    }

    public void Draw(in DrawCall call, uint instanceBuffer)
    {
        _gl.BindVertexArray(_layout);
        if (_version != call.Mesh.Version)
        {
            Upload(call.Mesh);
        }

        var indices = (void*)(call.FirstIndex * sizeof(int));
        if (_startsAtInstance)
        {
            _gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles,
                (uint)call.IndexCount,
                DrawElementsType.UnsignedInt,
                indices,
                (uint)call.InstanceCount,
                (uint)call.FirstInstance);
            return;
        }

        // OpenGL 3.3 alone cannot start a draw at a given instance, so the attributes are pointed at it instead.
        PointAtInstance(instanceBuffer, call.FirstInstance);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)call.IndexCount, DrawElementsType.UnsignedInt, indices, (uint)call.InstanceCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void PointAtInstance(uint instanceBuffer, int first)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0u; row < INSTANCE_ATTRIBUTES; row++)
        {
            var offset = first * sizeof(Instance) + (int)row * sizeof(Vector4);
            Point(FIRST_INSTANCE_ATTRIBUTE + row, 4, sizeof(Instance), offset);
        }
    }

    private void Point(uint location, int floats, int stride, int offset) =>
        _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

    private void Upload(Mesh mesh)
    {
        var usage = _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        _version = mesh.Version;
    }
}
