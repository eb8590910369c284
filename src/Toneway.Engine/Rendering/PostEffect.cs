namespace Toneway.Engine.Rendering;

/// <summary>A pass of a material that a post effect covers a target with, as it is declared ahead.</summary>
/// <param name="IntoPicture">True when the pass goes into the window's picture; false for a texture.</param>
public readonly record struct PostBlit(Material Material, int Pass, bool IntoPicture);

/// <summary>Sits beside a <see cref="Camera"/> and turns the frame it rendered into the final picture.</summary>
public abstract class PostEffect : Component
{
    private static readonly List<PostBlit> _declared = [];

    /// <summary>
    /// Raised, when asked, for each blit that the effects declared, so that a host can draw it once ahead with every
    /// sampler of its shader set, as the effect draws it, before the first view that shows it.
    /// </summary>
    public static event Action<PostBlit>? Readying;

    /// <summary>
    /// Says ahead which passes of a material an effect blits with, in order: each goes into a texture, and the last
    /// one also into the picture. A view drawn smaller than the picture is then scaled up, which is declared with it.
    /// </summary>
    public static void Declare(Material material, params ReadOnlySpan<int> passes)
    {
        foreach (var pass in passes)
        {
            Add(new PostBlit(material, pass, IntoPicture: false));
        }

        Add(new PostBlit(material, passes[^1], IntoPicture: true));
        Add(new PostBlit(Camera.Upscale, 0, IntoPicture: true));
    }

    /// <summary>
    /// Has the host get every declared blit ready over the next few frames; a moment when long frames go unseen suits
    /// it.
    /// </summary>
    public static void GetReady()
    {
        foreach (var blit in _declared)
        {
            Readying?.Invoke(blit);
        }

        _declared.Clear();
    }

    /// <param name="destination">Where the result goes; null for the window.</param>
    public abstract void Render(DrawList list, RenderTexture source, RenderTexture? destination);

    private static void Add(PostBlit blit)
    {
        if (!_declared.Contains(blit))
        {
            _declared.Add(blit);
        }
    }
}
