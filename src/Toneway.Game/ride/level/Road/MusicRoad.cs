namespace Toneway.Game.Ride;

/// <summary>The road of a run, and the song that it was laid out to.</summary>
public sealed class MusicRoad : Component, IBuildBind, IInitialize<MusicJson, RoadMeshSetting, AudioClip>
{
    /// <summary>Each stretch runs on past its clip, so that a ramp has road under it.</summary>
    private const float CLIP_OVERHANG = 20f;

    public Spline Spline { get; private set; } = null!;

    public SplineMesh SplineMesh { get; private set; } = null!;

    public AudioSource AudioSource { get; private set; } = null!;

    public Renderer Renderer => SplineMesh;

    public Material BlueMat { get; private set; } = null!;

    public Material RedMat { get; private set; } = null!;

    public bool IsInHigh { get; private set; }

    public RoadSampleData SampleData { get; private set; } = null!;

    /// <summary>The song has been started; it may be paused since.</summary>
    public bool HasPlayClip { get; private set; }

    public float ClipLength { get; private set; }

    /// <summary>The run clock and the song must stay together, so a stall halts the song with the frames.</summary>
    public void OnBuildBindSuccess() => AudioSource = Owner.Add(new AudioSource { KeepsToFrames = true });

    public void Initialize(MusicJson musicJson, RoadMeshSetting setting, AudioClip audioClip)
    {
        Owner.Layer = Layers.Bloom;
        AudioSource.Clip = audioClip;
        AudioSource.Volume = PlayerPrefData.MusicVolume;
        ClipLength = audioClip.Length;

        Spline = Owner.Add(new Spline { Points = [.. musicJson.SplinePoints.Select(point => point.ToSplinePoint())] });
        SampleData = new RoadSampleData(Spline, ClipLength);

        BlueMat = setting.RoadMatBlue;
        RedMat = setting.RoadMatRed;
        SplineMesh = Owner.Add(new SplineMesh { Spline = Spline, Material = BlueMat });
        SplineMesh.Channels.AddRange(musicJson.RoadClips.Select((clip, i) => new SplineMesh.Channel(
            $"Clip{i}",
            setting.MeshUnit,
            Maths.Clamp01(clip.X),
            Spline.Travel(Maths.Clamp01(clip.Y), CLIP_OVERHANG))));
        SplineMesh.Rebuild();

        HighState.Subscribe(OnHighStateChanged);
    }

    public float GetRoadLength() => Spline.Length;

    public void PlayAudioClip()
    {
        HasPlayClip = true;
        Resume(AudioSource.Position);
    }

    public void Pause() => AudioSource.Pause();

    /// <param name="time">The run clock to play from; negative to play on from where the song is.</param>
    public void Resume(float time)
    {
        if (time >= 0f)
        {
            // The run clock reads as of the last fixed step, and the song has to make up the time since.
            AudioSource.Position = time + Time.SinceFixedStep;
        }

        AudioSource.Play();
    }

    public void OnHighStateChanged(bool isOn) => SyncState(isOn);

    public void SyncState(bool isHigh)
    {
        IsInHigh = isHigh;
        Renderer.Material = isHigh ? RedMat : BlueMat;
    }

    protected override void OnDestroyed() => HighState.Unsubscribe(OnHighStateChanged);
}
