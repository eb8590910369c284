/*
 * Plays the hover car driver's three dances one after another on a single car, comparing the arm's
 * direction in the middle of each dance and checking that the animator returns to Idle.
 */
namespace Toneway.Tests.World;

public sealed class HoverCarTests
{
    [Fact]
    public void The_driver_has_three_different_dances_and_is_ready_for_the_next_after_each() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var car = host.Await(BuildCar());
        var animator = car.Require<Animator>();
        var arm = car.Child("Content/Car/Driver/Torso/LeftArm").Transform;
        var poses = new List<Vector3>();

        for (var dance = 1; dance <= 3; dance++)
        {
            animator.SetTrigger(VehicleEffectPoolObject.ANIM_KEY_TRIGGER_DANCE);
            animator.SetInteger(VehicleEffectPoolObject.ANIM_KEY_DANCE_ID, dance);
            host.Run(0.3);
            // Up is a unit vector, so 0.2 means an angle of about 11 degrees. The first dance has
            // nothing to be compared with and passes.
            Assert.All(poses, earlier => Assert.True(Vector3.Distance(earlier, arm.Up) > 0.2f));
            poses.Add(arm.Up);
            host.Run(3);
            Assert.Equal("Idle", animator.CurrentState);
        }
    });

    private static async Task<SceneObject> BuildCar() => await AssetStore.Instantiate(VehicleEffectSystem.PREFAB_PATH);
}
