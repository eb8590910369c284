using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>A mesh on the graphics card. The attribute locations are those of the shaders' prelude.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const uint FIRST_INSTANCE_ATTRIBUTE = 5;
    private const uint INSTANCE_ATTRIBUTES = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version = -1;

    public MeshBuffers(GL gl)
    {
        _gl = gl;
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
    }

    public void Draw(in DrawCall call, uint instanceBuffer)
    {
        _gl.BindVertexArray(_layout);
        if (_version != call.Mesh.Version)
        {
            Upload(call.Mesh);
        }

        // OpenGL 3.3 cannot start a draw at a given instance, so the attributes are pointed at it instead.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var row = 0u; row < INSTANCE_ATTRIBUTES; row++)
        {
            var offset = call.FirstInstance * sizeof(Instance) + (int)row * sizeof(Vector4);
            Point(FIRST_INSTANCE_ATTRIBUTE + row, 4, sizeof(Instance), offset);
        }

        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)call.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(call.FirstIndex * sizeof(int)),
            (uint)call.InstanceCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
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
