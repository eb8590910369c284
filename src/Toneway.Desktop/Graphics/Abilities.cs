using Silk.NET.OpenGL;

namespace Toneway.Desktop.Graphics;

/// <summary>The finery that the graphics driver can afford.</summary>
/// <param name="IsSoftware">True when the processor does the drawing.</param>
/// <param name="Samples">Samples for each pixel of a 3D view; more than one smooths its edges.</param>
/// <param name="Anisotropy">Samples for a texture seen at a slant.</param>
/// <param name="StartsAtInstance">A draw can start at a given instance, which OpenGL 3.3 alone cannot.</param>
internal sealed record Abilities(bool IsSoftware, int Samples, float Anisotropy, bool StartsAtInstance = false)
{
    public const int SMOOTH_SAMPLES = 4;

    private static readonly string[] _softwareNames =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>Blending two mipmaps doubles the cost of a look-up in software.</summary>
    public GLEnum MipmapFilter => IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;

    /// <summary>A view set into a screen is small and looked at closely, so it is always smoothed.</summary>
    public int SamplesFor(RenderTexture target) => target.IsInScreenUnits ? SMOOTH_SAMPLES : Samples;

    public static Abilities Of(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer);
        var abilities = _softwareNames.Any(name.Contains)
            ? new Abilities(true, 1, 1)
            : new Abilities(false, SMOOTH_SAMPLES, gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? 8 : 1);
        return abilities with { StartsAtInstance = gl.IsExtensionPresent("GL_ARB_base_instance") };
    }
}
