/*
 * Checks rotation conventions, transform parenting, spline travel and camera culling against
 * numbers worked out by hand. The rotation test calls pure functions, while the others run inside
 * Sandbox.Run because they create scene objects or splines. Only the camera test also builds a
 * TestHost and steps it once, since the draw list is read after a frame. Vector results go through
 * AssertNear.
 */
namespace Toneway.Tests.Scenes;

public sealed class SpaceTests
{
    [Fact]
    public void Positive_angles_dip_the_nose_turn_right_and_lean_left()
    {
        AssertNear(-Vector3.UnitY, Rotations.Euler(90f, 0f, 0f).Forward());
        AssertNear(Vector3.UnitX, Rotations.Euler(0f, 90f, 0f).Forward());
        AssertNear(-Vector3.UnitX, Rotations.Euler(0f, 0f, 90f).Up());
        // Converting back must return the same three angles, signs included, so a change of axis
        // order shows up here.
        AssertNear(new Vector3(20f, -130f, 75f), Rotations.Euler(20f, -130f, 75f).ToEuler());
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_child() => Sandbox.Run(() =>
    {
        var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
        parent.SetPose(new Vector3(5f, 0f, 0f), Rotations.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        child.Position = new Vector3(9f, 0f, 0f);

        child.SetParent(parent);
        // The child is 4 units from the parent along world X, which is the parent's forward after
        // the 90 degree turn; halved by the scale of 2, that gives (0, 0, 2).
        AssertNear(new Vector3(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // With the turn undone, the local (0, 0, 2) is doubled to (0, 0, 4) and added to the
        // parent's (5, 0, 0).
        AssertNear(new Vector3(5f, 0f, 4f), child.Position);
    });

    [Fact]
    public void A_spline_is_travelled_at_an_even_pace_however_its_points_are_spaced() => Sandbox.Run(() =>
    {
        Vector3[] points =
            [new(0f, 0f, 0f), new(0f, 0f, 10f), new(30f, 5f, 60f), new(20f, 5f, 90f), new(20f, 0f, 200f)];
        var spline = new Spline { Points = [.. points.Select(point => new SplinePoint(point, Vector3.UnitY))] };
        AssertNear(points[0], spline.Evaluate(0).Position);
        AssertNear(points[^1], spline.Evaluate(2).Position);

        // Stops 10 short of the end so that the point ahead still lies on the spline.
        for (var distance = 0f; distance < spline.Length - 10f; distance += 7f)
        {
            var here = spline.EvaluateAtDistance(distance);
            var ahead = spline.EvaluateAtDistance(distance + 10f);
            // The straight line between two points on a bend is a little shorter than the path,
            // hence the tolerance of 0.3.
            Assert.Equal(10f, Vector3.Distance(here.Position, ahead.Position), 0.3f);
            Assert.Equal(here.Percent, spline.Project(here.Position + here.Up).Percent, 0.002);
        }
    });

    [Fact]
    public void A_camera_draws_alike_things_in_one_call_and_nothing_that_is_out_of_view() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        new SceneObject("Camera").Add<Camera>();
        var (sprite, material) = (new Sprite(Texture.White), new Material("Plain", "Unlit"));
        // The first two places are ahead of the camera; the third is behind it and the fourth far
        // off to the side, so one call with two instances is expected.
        Vector3[] places = [new(0f, 0f, 10f), new(1f, 0f, 30f), new(0f, 0f, -10f), new(50f, 0f, 10f)];
        foreach (var place in places)
        {
            var card = new SceneObject("Card").Add(new SpriteRenderer { Sprite = sprite, Material = material });
            card.Transform.Position = place;
        }

        host.Step();

        Assert.Equal(2, Assert.Single(EngineLoop.DrawList.Calls.ToArray()).InstanceCount);
    });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
