/*
 * Streams a level's nodes into the scene as the rider advances. Initialize fills the queue and
 * makes a fresh ToneTrigger, and must come before the events are handled. Each z change runs
 * Refresh, which retires passed elements and then creates a pooled building or tone for each
 * queued node within range. The follow-time event instead has ToneTrigger judge its tones against
 * the current time and the bike's position.
 */
namespace Toneway.Game.Ride;

/// <summary>Brings the level's elements to life ahead of the rider, and puts away those left behind.</summary>
public sealed class ElementGenerator
    : MonoSingleton<ElementGenerator>, IHandleEvent<float>, IInitialize<MusicJson>
{
    private readonly BuildingDisappear _disappearBuilding = new();
    private EventListener? _listener;

    /// <summary>The nodes that have not been brought in yet.</summary>
    public Queue<ElementNode> QueueNodes { get; private set; } = [];

    public ToneTrigger ToneTrigger { get; private set; } = null!;

    public void Initialize(MusicJson musicJson)
    {
        // The queue copies the list, so taking nodes out leaves the level's own list whole.
        QueueNodes = new Queue<ElementNode>(musicJson.Nodes);
        // The same instance is used again after this, so its Dispose must leave it able to take
        // new buildings.
        _disappearBuilding.Dispose();
        // Reads the speed from the current road, so TempData must hold its MusicRoad by now.
        ToneTrigger = new ToneTrigger(TempData.Instance.MusicRoad.SampleData.MoveSpeed);
    }

    public void Refresh(float zValue)
    {
        // Recycling first lets the newcomers reuse what was just passed.
        _disappearBuilding.Disappear(zValue);
        ToneTrigger.Disappear(zValue);
        // Looks at the front node only, so nodes must ascend in ZValue; a far one in front would
        // hold back nearer ones behind it. Were the range 200, a rider at 100 would bring in 299
        // but not yet 300.
        while (QueueNodes.TryPeek(out var node) && node.ZValue < zValue + GameConfig.ELEMENT_GENERATE_RANGE)
        {
            QueueNodes.Dequeue();
            if (node.ElementType == ElementType.Building)
            {
                CreateBuilding(node.Building!);
            }
            else
            {
                CreateTone(node);
            }
        }
    }

    public EventID[] EventList() => [EventID.ZValueChanged, EventID.OnFollowTimeChanged];

    public void HandleEvent(EventID eventId, object? data)
    {
        if (eventId == EventID.ZValueChanged)
        {
            Refresh((float)data!);
            return;
        }

        var run = TempData.Instance;
        ToneTrigger.Trigger(run.Character.FollowTimeMs, run.Moto.Transform.LocalPosition);
    }

    /// <summary>
    /// Handles z changes without boxing the float. Other events are boxed and passed to the object
    /// overload, which ignores their value.
    /// </summary>
    public void HandleEvent(EventID eventId, float data)
    {
        if (eventId == EventID.ZValueChanged)
        {
            Refresh(data);
        }
        else
        {
            HandleEvent(eventId, (object)data);
        }
    }

    protected override void Init() => _listener = new EventListener(this);

    protected override void OnDestroyed() => _listener?.Dispose();

    /// <summary>
    /// Platforms alone need their payload here, as its height picks between two ids. Buildings
    /// would throw, so Refresh must send them to CreateBuilding.
    /// </summary>
    private static int ToneIdOf(ElementNode node) => node.ElementType switch
    {
        ElementType.ToneLight => ToneIds.TONE_LIGHT,
        ElementType.ToneHeavy => ToneIds.TONE_HEAVY,
        ElementType.ToneHigh => ToneIds.TONE_HIGH,
        ElementType.TonePlatform => node.Platform!.IsHigh ? ToneIds.TONE_PLATFORM_HEIGHT : ToneIds.TONE_PLATFORM_LOW,
        ElementType.Obstacle => ToneIds.TONE_OBSTACLE,
        _ => throw TonePoolObject.UnhandledType(node),
    };

    private static void Place(Component element, ElementData data) =>
        element.Transform.SetPose(data.Position.ToVector3(), data.Rotation.ToQuaternion());

    private void CreateBuilding(BuildingElementData data)
    {
        var building = (BuildingPoolObject)BuildingWorkShop.Instance.Pools.GetPoolObjectFromPool(data.BuildingId);
        Place(building, data);
        building.TryAttachRoad(data, TempData.Instance.MusicRoad);
        _disappearBuilding.Add(building);
    }

    private void CreateTone(ElementNode node)
    {
        var tone = (TonePoolObject)ToneElementWorkShop.Instance.Pools.GetPoolObjectFromPool(ToneIdOf(node));
        tone.BindNode(node);
        Place(tone, node.Payload!);
        if (tone is ToneLightPoolObject light && GameManager.Instance.IsTutorialLevel)
        {
            light.AttachPickTips(TutorialWorkShop.Instance.GetPickTips());
        }

        ToneTrigger.AddTone(tone);
    }
}
