/*
 * Slides a textured grid along the road and fades it out. Play stores the settings, lays the grid
 * at the start time and makes it visible; from then on OnFixedStep advances the song time and has
 * ModifyMeshWorld bend the grid anew, while OnFrame only sets the alpha. Once the duration is up,
 * the plane calls its own Interrupt, which hides it and returns it to the pool. OnPoolObjectInit
 * has to run before Play, since it provides the motion and the mesh to bend.
 */
namespace Toneway.Game.Ride;

/// <summary>A streak of light that slides along the road, bent to lie on it, and fades.</summary>
public sealed class RoadFollowPlane : ParkedPoolObject, IInterruptible
{
    private const float UP_OFFSET = 0.1f;
    private const string ALPHA_SCALE = "_AlphaScale";

    private SmoothMotion _motion = null!;
    private RoadSampleData _sampleData = null!;
    private bool _isPlaying;
    private float _timeScale;
    private float _duration;
    private float _startTime;
    private float _curFollowTime;

    public MeshRenderer Renderer { get; private set; } = null!;

    public RoadFollowPlaneAsset PlaneAsset { get; private set; } = null!;

    public int PlayId { get; private set; }

    public float Length { get; private set; }

    public float Width { get; private set; }

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        _motion = Owner.Add<SmoothMotion>();
        Renderer = Owner.Require<MeshRenderer>();
        // ModifyMeshWorld rewrites vertex positions, so each plane needs a mesh of its own; on a
        // shared one, planes playing together would bend each other.
        Renderer.Mesh = Renderer.Mesh!.Copy();
        SetAlpha(0f);
    }

    public void Play(
        Texture tex,
        float startTime,
        float duration,
        float length,
        float width,
        float timeScale,
        MusicRoad road,
        RoadFollowPlaneAsset planeAsset,
        int playId)
    {
        (PlaneAsset, PlayId, Length, Width) = (planeAsset, playId, length, width);
        (_sampleData, _startTime, _duration, _timeScale) = (road.SampleData, startTime, duration, timeScale);
        Renderer.OwnMaterial.MainTexture = tex;
        _curFollowTime = 0f;
        _isPlaying = true;
        ModifyMeshWorld(_sampleData, startTime);
        _motion.Snap();
        SetAlpha(1f);
    }

    public void Interrupt()
    {
        SetAlpha(0f);
        _isPlaying = false;
        RecycleToPool();
    }

    public void SetAlpha(float alpha) => Renderer.OwnMaterial.Set(ALPHA_SCALE, alpha);

    /// <summary>Lays the grid on the road with its middle line at a song time.</summary>
    public void ModifyMeshWorld(RoadSampleData sampleData, float time)
    {
        sampleData.EvaluateBeyondEnds(time, out var middle, out var facing);
        Transform.SetPose(middle, facing);
        var toLocal = Quaternion.Conjugate(facing);
        // Both divisions by 2 are between integers: 3 vertices across give 3 / 2 - 1 = 0, which
        // Max raises to 1 to keep the divisor valid.
        var lateralStep = Width / Math.Max(1, PlaneAsset.VerCount / 2 - 1);
        var timeStep = Length / (PlaneAsset.HorCount - 1) / sampleData.MoveSpeed;
        var vertices = Renderer.Mesh!.EditVertices();
        for (var i = 0; i < PlaneAsset.HorCount; i++)
        {
            var lineTime = time + timeStep * (PlaneAsset.CenterHorIndex - i);
            sampleData.EvaluateBeyondEnds(lineTime, out var position, out var rotation);
            // Vertices are stored relative to the plane's own pose, so the world offset from the
            // middle is turned back by the inverse of its facing.
            var center = toLocal.Rotate(position - middle + rotation.Up() * UP_OFFSET);
            var across = toLocal.Rotate(rotation.Right()) * lateralStep;
            var line = PlaneAsset.Lines[i];
            for (var j = 0; j < line.Length; j++)
            {
                vertices[line[j]].Position = center + across * (j - PlaneAsset.CenterVerIndex);
            }
        }
    }

    protected override void OnFixedStep()
    {
        if (!_isPlaying)
        {
            return;
        }

        // Only the place on the road is scaled, not the lifetime: with a scale of 1.5 and a
        // duration of 2, the streak covers 3 s of road in 2 s.
        _startTime += Time.FIXED_STEP * _timeScale;
        _curFollowTime += Time.FIXED_STEP;
        if (_curFollowTime >= _duration)
        {
            Interrupt();
        }
        else
        {
            ModifyMeshWorld(_sampleData, _startTime);
        }
    }

    protected override void OnFrame()
    {
        if (_isPlaying)
        {
            SetAlpha(1f - Maths.InverseLerp(0f, _duration, _curFollowTime));
        }
    }
}
