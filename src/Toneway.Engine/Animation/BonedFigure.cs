namespace Toneway.Engine.Animation;

/// <summary>A corner of a figure's piece, fixed to a bone at an offset in that bone's space.</summary>
public readonly record struct FigureCorner(Transform Bone, Vector2 Offset, Color Color, Vector2 Uv = default);

/// <summary>
/// A flat figure on a canvas whose pieces stretch between bones. The bones are objects below it, which may carry
/// pictures of their own, and a clip moves them.
/// </summary>
public sealed class BonedFigure : Graphic
{
    private readonly List<FigureCorner[]> _pieces = [];
    private PlayState? _playing;
    private Action? _completed;

    public Texture? Texture { get; set; }

    public MotionClip StartingAnimation { get; set; } = new("Still");

    /// <summary>How fast it plays, on top of the game's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    protected internal override Texture? DrawnTexture => Texture;

    /// <summary>Adds a convex piece, in front of those added before.</summary>
    public BonedFigure AddPiece(params FigureCorner[] corners)
    {
        _pieces.Add(corners);
        Invalidate();
        return this;
    }

    /// <summary>Plays a clip once from its start, in place of any that is playing.</summary>
    public void Play(MotionClip clip, Action? completed = null)
    {
        _playing = new PlayState(clip, this);
        _completed = completed;
        _playing.Sample();
        Invalidate();
    }

    protected override void OnAnimate()
    {
        if (_playing is not { } state)
        {
            return;
        }

        state.Time += Time.Delta * TimeScale;
        state.Sample();
        Invalidate();
        if (state.NormalizedTime >= 1)
        {
            _playing = null;
            _completed?.Invoke();
        }
    }

    protected override void BuildGeometry(Geometry geometry)
    {
        foreach (var piece in _pieces)
        {
            var first = geometry.Vertices.Length;
            foreach (var (bone, offset, color, uv) in piece)
            {
                var position = Transform.ToLocal(bone.ToWorld(new Vector3(offset, 0)));
                var index = geometry.AddVertex(new Vector2(position.X, position.Y), uv, color);
                if (index >= first + 2)
                {
                    geometry.AddTriangle(first, index - 1, index);
                }
            }
        }
    }
}
