namespace Toneway.Testing;

// Objects on a canvas are named by their name or by the end of their path: "BtnStart", "MainPanel/Content/Top".
// Steps of the path may be left out: "MainPanel/BtnMusic".
public sealed partial class TestHost
{
    private static readonly Vector2[] _probes =
    [
        new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f),
    ];

    /// <summary>Taps the first object of that name that a finger can reach, and fails when there is none.</summary>
    public void Tap(string path) => Tap(PointOn(path));

    /// <summary>Taps an object, and fails when it is hidden or covered.</summary>
    public void Tap(SceneObject target) => Tap(Reach(target) ?? throw OutOfReach(target.ToString(), [target]));

    public bool CanTap(string path) => TryPointOn(path) is not null;

    /// <summary>A point of the screen at which a touch lands on the object.</summary>
    public Vector2 PointOn(string path) => TryPointOn(path) ?? throw OutOfReach(path, FindAll(path));

    public static Vector2? TryPointOn(string path) =>
        Named(path).Select(Reach).FirstOrDefault(point => point is not null);

    /// <summary>Whether an object of that name is active and in no group that has faded out.</summary>
    public bool IsShown(string path) => FindAll(path).Any(IsShown);

    /// <summary>The first object of that name that is shown, or else the first that is hidden.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(IsShown).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no {path}.");

    public string TextOf(string path) => Find(path).Require<Text>().Value;

    public void TurnWheel(Vector2 at, float notches)
    {
        MoveTo(at);
        Input.Post(new InputEvent(InputKind.Wheel, at, Scroll: new Vector2(0, notches)));
        Step();
    }

    /// <summary>Every rectangle of that name on any canvas, shown or not.</summary>
    public List<SceneObject> FindAll(string path) => [.. Named(path)];

    public static bool IsShown(SceneObject target) =>
        target.IsActiveInTree && Lineage(target).All(node => node.Get<CanvasGroup>() is not { Alpha: 0 });

    private static IEnumerable<SceneObject> Named(string path)
    {
        var steps = path.Split('/');
        return Canvas.All.SelectMany(canvas => Tree(canvas.Owner)).Where(node => Matches(node, steps));
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.ToArray().SelectMany(child => Tree(child.Owner)).Prepend(root);

    private static IEnumerable<SceneObject> Lineage(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Transform.Parent?.Owner)
        {
            yield return node;
        }
    }

    private static bool Matches(SceneObject target, string[] steps)
    {
        if (target.Name != steps[^1] || target.Transform is not RectTransform)
        {
            return false;
        }

        var missing = steps.Length;
        foreach (var node in Lineage(target))
        {
            missing -= missing > 0 && node.Name == steps[missing - 1] ? 1 : 0;
        }

        return missing == 0;
    }

    private static Vector2? Reach(SceneObject target)
    {
        if (!IsShown(target))
        {
            return null;
        }

        var bounds = target.RectTransform.ScreenBounds();
        foreach (var probe in _probes)
        {
            var point = bounds.Min + bounds.Size * probe;
            if (EventSystem.HitTest(point) is { } hit && GoesTo(target, hit.Owner))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>A button within the target would take the touch for itself.</summary>
    private static bool GoesTo(SceneObject target, SceneObject touched) =>
        Lineage(touched).FirstOrDefault(node => node == target || node.Get<Control>() is not null) == target;

    private static InvalidOperationException OutOfReach(string path, List<SceneObject> candidates)
    {
        if (candidates.Find(IsShown) is not { } shown)
        {
            return new InvalidOperationException(candidates.Count == 0 ? $"There is no {path}." : $"{path} is hidden.");
        }

        var hit = EventSystem.HitTest(shown.RectTransform.ScreenBounds().Center);
        return new InvalidOperationException($"A touch on {shown} lands on {hit?.Owner.ToString() ?? "nothing"}.");
    }
}
