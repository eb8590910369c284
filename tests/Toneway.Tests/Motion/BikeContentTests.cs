/*
 * Checks the bikes and the rider as they appear in the game: hands and feet stay on the bike,
 * models keep to a drawing budget, tricks return to riding, wheels turn visibly and a revival
 * restores the pose. Rows loads the bike table and Mount puts a rider on one bike, for the tests
 * that need no level; the others start a ride from the tutorial. AssertHolds is the shared measure
 * of the grip, in the space of the part that carries the rider.
 */
using Toneway.Content.Bikes;
using Toneway.Content.Rider;

namespace Toneway.Tests.Motion;

public sealed class BikeContentTests
{
    private const int TRIANGLE_BUDGET = 7200;
    private const int DRAW_CALL_BUDGET = 12;

    // From the elbow to the middle of the fist, and from the ankle to the middle of the sole.
    private static readonly Vector3 _fist = new(0, 0, 0.4f);
    private static readonly Vector3 _sole = new(0, -0.12f, 0.07f);

    [Fact]
    public void On_every_bike_the_rider_keeps_hold_of_grips_and_pegs_through_turns_and_a_landing() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        foreach (var row in Rows(host))
        {
            var position = BikeModel.All.Single(model => model.Design.Id == row.id).Design.Position;
            var (bike, rider) = Mount(host, row);
            // The moves follow on from one another without a reset, so the change from one pose to
            // the next is checked as well. The 25 frames are checked singly, because a hand could
            // slip in the middle of a move and be back at its end.
            foreach (var move in new Action[] { rider.Driving, rider.TurnL, rider.TurnR, rider.DropDown })
            {
                move();
                for (var frame = 0; frame < 25; frame++)
                {
                    host.Step();
                    AssertHolds(rider, "Forearm", _fist, position.Grip, $"{row.name} in {move.Method.Name}");
                    AssertHolds(rider, "Boot", _sole, position.Peg, $"{row.name} in {move.Method.Name}");
                }
            }

            // Removed before the next bike is mounted.
            bike.Destroy();
        }
    });

    [Fact]
    public void Every_bike_has_its_parts_and_an_icon_and_keeps_to_its_share_of_a_frame() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // Gives the scene a view to draw from, as the counts below are read from the draw list.
        new SceneObject("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 1, -10);
        var icons = host.Await(AssetStore.Load<SpriteDatabase>(MotoIcons.PATH).Task);
        foreach (var row in Rows(host))
        {
            var (bike, _) = Mount(host, row);
            host.Step();

            Assert.All([row.frontWheel, row.rearWheel, row.motoLight], part => Assert.NotNull(bike.Find(part)));
            // The lower bound of 1 keeps a bike that is not drawn from passing as a cheap one.
            Assert.InRange(EngineLoop.DrawList.TriangleCount, 1, TRIANGLE_BUDGET);
            Assert.InRange(EngineLoop.DrawList.Calls.Length, 1, DRAW_CALL_BUDGET);
            var icon = icons.GetObject(row.icon).Texture.Pixels;
            // A point in the middle column has to be fully opaque, so the icon is not blank. The
            // first and last columns must be nearly clear, since a solid pixel there means that
            // the bike runs over the edge.
            Assert.Equal(255, icon.GetPixel(icon.Width / 2, icon.Height * 2 / 3).Alpha);
            Assert.All(Enumerable.Range(0, icon.Height), y => Assert.True(
                Math.Max(icon.GetPixel(0, y).Alpha, icon.GetPixel(icon.Width - 1, y).Alpha) < 64,
                $"{row.icon} is cut"));
            bike.Destroy();
            // One frame passes without a bike before the next one is counted.
            host.Step();
        }
    });

    [Fact]
    public void Every_trick_in_the_table_plays_and_leads_back_to_riding() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (_, rider) = Mount(host, Rows(host)[0]);
        var tricks = TableTool.Tables.jumpAnimation.Data;
        Assert.NotEmpty(tricks);
        foreach (var trick in tricks)
        {
            rider.Jump(trick.jumpId);
            host.Step();
            Assert.Equal(trick.animtionName, rider.Animator.CurrentClip!.Name);
            // Each trick has 3 s to find its way back, and the next one starts from the riding
            // state.
            host.RunUntil(() => rider.IsInState("Driving"), seconds: 3);
        }
    });

    [Fact]
    public void At_riding_speed_a_wheel_is_seen_to_turn_forwards_in_small_steps() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToTutorial();
        host.StartRide();
        var bike = TempData.Instance.Moto;
        var tyre = bike.MotoWheel.WheelRear!.Owner.GetInChildren<MeshRenderer>()!.Transform;
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Spoke();
            host.Step();
            // Dot and cross product give the cosine and the signed sine of the turn about X. From
            // (0, 1, 0) to (0, 0.966, 0.259) they are 0.966 and 0.259, which is 15 degrees
            // forwards; a wheel turning backwards would give a negative angle.
            var (cos, sin) = (Vector3.Dot(before, Spoke()), Vector3.Cross(before, Spoke()).X);
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(sin, cos)), 5, 22);
        }

        // Measured within the bike, so that its own travel and lean do not count as a turn of the
        // wheel.
        Vector3 Spoke() => Vector3.TransformNormal(Vector3.UnitY, tyre.MatrixWithin(bike.Transform));
    });

    [Fact]
    public void A_revival_leaves_nothing_of_the_crash_in_the_pose_of_bike_or_rider() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToTutorial();
        host.StartRide();
        var (bike, rider) = (TempData.Instance.Moto, TempData.Instance.Role.AnimController);

        host.Crash();
        // Long enough for the crash to play out and the revival to follow.
        host.Run(3);

        var toRoad = bike.Owner.Child("Body").Transform.MatrixWithin(bike.Transform.Parent!);
        // A point away from the origin is moved by a leftover tilt as well as by a leftover shift;
        // it has to come out where it went in.
        Assert.Equal(0, Vector3.Distance(Vector3.One, Vector3.Transform(Vector3.One, toRoad)), tolerance: 0.001);
        AssertHolds(rider, "Forearm", _fist, RidingPosition.Racer.Grip, "after a revival");
        AssertHolds(rider, "Boot", _sole, RidingPosition.Racer.Peg, "after a revival");
    });

    private static List<TableDataMoto> Rows(TestHost host)
    {
        host.Await(TableTool.Build());
        var rows = TableTool.Tables.moto.Data.ToList();
        // Equal counts make sure that no model lacks a row in the table.
        Assert.Equal(BikeModel.All.Count, rows.Count);
        return rows;
    }

    /// <summary>
    /// The rider hangs below the bike's body part, so that a lean of the body carries him along,
    /// and needs Initialize with the same row before any move is asked of him.
    /// </summary>
    private static (SceneObject Bike, RoleAnimController Rider) Mount(TestHost host, TableDataMoto row)
    {
        var bike = host.Await(AssetStore.Instantiate(row.prefab).Task);
        var rider = host.Await(AssetStore.Instantiate(RiderContent.ADDRESS, bike.Child(row.body).Transform).Task)
            .Add<RoleAnimController>();
        rider.Initialize(row);
        return (bike, rider);
    }

    private static void AssertHolds(RoleAnimController rider, string bone, Vector3 tip, Vector3 onTheRight, string when)
    {
        // The left hold mirrors the right one: (0.3, 1, 0.4) becomes (-0.3, 1, 0.4). The tip needs
        // no mirroring, as its X is 0.
        foreach (var (side, hold) in new[] { ("R", onTheRight), ("L", onTheRight with { X = -onTheRight.X }) })
        {
            var toBike = rider.Owner.Child($"Body/{bone}{side}").Transform.MatrixWithin(rider.Transform.Parent!);
            var gap = Vector3.Distance(Vector3.Transform(tip, toBike), hold);
            Assert.True(gap < 0.03f, $"{bone}{side} is {gap} from its hold: {when}");
        }
    }
}
