/*
 * Packs the camera, time, air and target size of one pass into a value that GlRenderer uploads
 * before the pass's draws. The order and size of the fields must match the shaders' block, or they
 * read the wrong values.
 */
using System.Runtime.InteropServices;

namespace Toneway.Desktop.Graphics;

/// <summary>The block "Frame" of the shaders' prelude, in its memory layout.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    private readonly Matrix4x4 _viewProjection;
    private readonly Vector4 _cameraPositionAndTime;
    private readonly Vector4 _cameraRightAndFogStart;
    private readonly Vector4 _cameraUpAndFogEnd;
    private readonly Vector4 _cameraForwardAndUnscaledTime;
    private readonly Color _fogColor;
    private readonly Vector4 _towardsLight;
    private readonly Color _lightColor;
    private readonly Color _skyColor;
    private readonly Color _groundColor;
    private readonly Vector4 _targetPixelsAndLens;

    public FrameUniforms(in RenderPass pass, Atmosphere air, int width, int height)
    {
        // The rows of the inverted view are the camera's right, up, forward and position, each
        // with its W free for a scalar.
        Matrix4x4.Invert(pass.View, out var camera);
        _viewProjection = pass.View * pass.Projection;
        _cameraPositionAndTime = camera.W with { W = Time.Now };
        _cameraRightAndFogStart = camera.X with { W = air.FogStart };
        _cameraUpAndFogEnd = camera.Y with { W = air.FogEnd };
        _cameraForwardAndUnscaledTime = camera.Z with { W = Time.Real };
        _fogColor = air.FogColor;
        // Negated to point at the light: one shining along (0, -1, 0) gives (0, 1, 0).
        _towardsLight = new Vector4(-Vector3.Normalize(air.LightDirection), 0);
        _lightColor = air.LightColor;
        _skyColor = air.AmbientAbove;
        _groundColor = air.AmbientBelow;
        _targetPixelsAndLens = new Vector4(width, height, 1 / pass.Projection.M11, 1 / pass.Projection.M22);
    }
}
