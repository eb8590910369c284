/*
 * Keeps a pooled tone's look in step with the high mode and gives the concrete tones their shared
 * effects. Initialize collects renderers from the table row and subscribes to HighState, and
 * BindNode ties the object to a node of the level. OnBeforeRecycle drops the node and the
 * subscription, and OnPoolObjectReset subscribes again for the next use. Mode changes arrive
 * through OnHighStateChanged, which swaps materials and sprites only when the mode differs from
 * IsInHighState.
 */
namespace Toneway.Game.Ride;

/// <summary>A tone on the road: shows the colours of the song's mode and reacts when the judge decides it.</summary>
public abstract class TonePoolObject : MonoPoolObject, IInitialize<TableDataTone>
{
    /// <summary>A streak outruns the bike at this pace, for this long.</summary>
    protected const float RUSH_TIME_SCALE = 2.5f;
    protected const float RUSH_SECONDS = 3f;

    private const float BURST_LEAD = 2f;
    private const float HAPTIC_SECONDS = 0.08f;

    private readonly List<MeshData> _meshData = [];
    private readonly List<SpriteData> _spriteData = [];

    /// <summary>What it stands for; null while it is in its pool.</summary>
    public ElementNode? Node { get; private set; }

    /// <summary>Milliseconds into the song.</summary>
    public float ToneTime { get; private set; }

    public bool IsInHighState { get; private set; }

    /// <summary>
    /// Created on first use and then kept, so Subscribe and Unsubscribe are given the same delegate
    /// and reuse from the pool allocates no new one.
    /// </summary>
    private Action<bool> HighStateHandler => field ??= OnHighStateChanged;

    public virtual void Initialize(TableDataTone row)
    {
        foreach (var effect in row.matEffect)
        {
            _meshData.AddRange(Find<MeshRenderer>(effect.nodes)
                .Select(mesh => new MeshData(mesh, effect.normal, effect.special)));
        }

        var sprites = row.spriteEffect;
        _spriteData.AddRange(Find<SpriteRenderer>(sprites.nodes)
            .Select(sprite => new SpriteData(sprite, sprites.normal, sprites.special)));
        // Called directly because IsInHighState already starts as false: SyncState(false) would
        // see no change and leave the normal looks unapplied.
        SetState(isOn: false);
        OnReset();
    }

    public virtual void BindNode(ElementNode node)
    {
        // A payload that is not a tone, or is null, throws before either property is set, so a
        // failed bind leaves the old values.
        ToneTime = (node.Payload as BaseToneElementData ?? throw UnhandledType(node)).ToneTime;
        Node = node;
    }

    public virtual void OnHighStateChanged(bool isOn) => SyncState(isOn);

    public virtual void OnReset()
    {
        // The mode may have changed while the tone was not subscribed, so it is read afresh here.
        // HighState holds a repeated handler once, so a second reset does not cause double calls.
        SyncState(HighState.IsHigh);
        HighState.Subscribe(HighStateHandler);
    }

    public void SyncState(bool isOn)
    {
        if (isOn != IsInHighState)
        {
            SetState(isOn);
        }
    }

    public virtual void SetState(bool isOn)
    {
        IsInHighState = isOn;
        var looks = TempData.Instance.EffectData;
        foreach (var mesh in _meshData)
        {
            // BlueMat holds the row's normal name and RedMat its special one, so a tone in high
            // mode shows the special material.
            mesh.Renderer.Material = looks.GetMaterial(isOn ? mesh.RedMat : mesh.BlueMat);
        }

        foreach (var sprite in _spriteData)
        {
            sprite.Renderer.Sprite = looks.GetSprite(isOn ? sprite.RedSprite : sprite.BlueSprite);
        }
    }

    public abstract void OnTrigger(ToneTrigger judge);

    public virtual void OnMiss(ToneTrigger judge)
    {
    }

    public override void OnPoolObjectReset()
    {
        base.OnPoolObjectReset();
        OnReset();
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Node = null;
        HighState.Unsubscribe(HighStateHandler);
    }

    public override void OnDispose()
    {
        base.OnDispose();
        Node = null;
    }

    internal static InvalidOperationException UnhandledType(ElementNode node) => new($"未处理类型{(int)node.ElementType}");

    protected static void Vibrate()
    {
        if (PlayerPrefData.VibrationIsOn)
        {
            App.Host.Rumble(1f, HAPTIC_SECONDS);
        }
    }

    protected static void PlayPlane(
        RoadPlaneTextureType texture, float timeScale = RUSH_TIME_SCALE, float duration = RUSH_SECONDS) =>
        EventCenter.Instance.Notice(EventID.PlayRoadFollowPlaneEffect, new PlayRoadFollowPlaneEffectMsg(
            GameConfig.ROAD_FOLLOW_PLANE_LENGTH,
            GameConfig.ROAD_FOLLOW_PLANE_WIDTH,
            TempData.Instance.Character.FollowTime,
            timeScale,
            duration,
            texture));

    /// <summary>Replaces the tone by a burst, with streaks at the rider's sides.</summary>
    protected void Burst(int blueFx, int redFx)
    {
        Owner.SetActive(false);
        var character = TempData.Instance.Character.Transform;
        // The burst is placed 2 units ahead of the tone along its own forward axis, while the side
        // streaks are parented to the character and travel with it.
        var position = Transform.Position + Transform.Forward * BURST_LEAD;
        var (burst, sides) = IsInHighState ? (redFx, FxNames.TONE_HIT_SIDES_RED) : (blueFx, FxNames.TONE_HIT_SIDES);
        EventCenter.Instance.Notice(
            EventID.PlayToneFx, new PlayToneFxMsg(burst, position, Transform.Rotation, character, AutoRecycle: true));
        FxManager.Instance.PlayAt(sides, place: character, parent: character);
    }

    /// <summary>
    /// Covers an object that is destroyed without being recycled first; removing a handler that is
    /// no longer held changes nothing.
    /// </summary>
    protected override void OnDestroyed() => HighState.Unsubscribe(HighStateHandler);

    /// <summary>
    /// Blank names are skipped, and OfType drops a null result, so a named child without this kind
    /// of renderer adds no entry.
    /// </summary>
    private IEnumerable<T> Find<T>(string[] names)
        where T : Renderer =>
        names.Where(name => !string.IsNullOrWhiteSpace(name)).Select(name => Owner.Child(name).Get<T>()).OfType<T>();

    private readonly record struct MeshData(MeshRenderer Renderer, string BlueMat, string RedMat);

    private readonly record struct SpriteData(SpriteRenderer Renderer, string BlueSprite, string RedSprite);
}
