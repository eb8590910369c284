namespace Toneway.Engine.Rendering;

/// <summary>Looks along its object's +z and draws the scene into the window or a texture.</summary>
public sealed class Camera : Component
{
    private readonly CameraView _view = new();

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// The width-to-height ratio that the view was composed for. A narrower target shows more above and below
    /// rather than less at the sides.
    /// </summary>
    public float MinAspect { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    /// <summary>One bit for each layer that the camera sees. A camera that sees none draws nothing at all.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    public bool DrawsSky { get; set; } = true;

    /// <summary>Null for the window.</summary>
    public RenderTexture? Target { get; set; }

    internal static ComponentList<Camera> Active { get; } = new();

    /// <summary>Scales a view drawn smaller than the picture up to it, with one plain look-up a pixel.</summary>
    internal static Material Upscale { get; } = new("Upscale", "Upscale") { TestsDepth = false };

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps depth to 0..1 between the near and far planes.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = Target is null ? Screen.Width / (float)Screen.Height : Target.Width / (float)Target.Height;
            var halfHeight = MathF.Tan(FieldOfView * Maths.DEGREES_TO_RADIANS / 2f) * MathF.Max(1f, MinAspect / aspect);
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2f * MathF.Atan(halfHeight), aspect, Near, Far);
        }
    }

    /// <summary>Draws the cameras that fill textures, then those that fill the window.</summary>
    internal static void DrawAll(DrawList list)
    {
        foreach (var camera in Active)
        {
            if (camera.Target is not null)
            {
                camera.Draw(list);
            }
        }

        foreach (var camera in Active)
        {
            if (camera.Target is null)
            {
                camera.Draw(list);
            }
        }
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);

    private static int Scaled(int pixels) => (int)MathF.Round(pixels * DynamicResolution.Scale);

    private void Draw(DrawList list)
    {
        if (LayerMask == 0)
        {
            return;
        }

        if (Owner.Get<PostEffect>() is not { Enabled: true } effect)
        {
            _view.Draw(list, this, Target);
            return;
        }

        // A view into the window may be drawn smaller than the picture when frames run long.
        var (width, height) = Target is null
            ? (Scaled(Screen.PixelWidth), Scaled(Screen.PixelHeight))
            : (Target.Width, Target.Height);
        var frame = RenderTexture.Borrow(width, height, hasDepth: true);
        _view.Draw(list, this, frame);
        if (Target is null && width < Screen.PixelWidth)
        {
            // The effect's own passes run at the view's size too, and one plain look-up a pixel scales them up.
            var picture = RenderTexture.Borrow(width, height);
            effect.Render(list, frame, picture);
            list.Blit(picture, null, Upscale);
            picture.Return();
        }
        else
        {
            effect.Render(list, frame, Target);
        }

        frame.Return();
    }
}
