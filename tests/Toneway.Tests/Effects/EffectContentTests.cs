/*
 * Plays the shipped effects and the obstacle's breaking clip in a test host and inspects the
 * particles and meshes they leave. Tables must be built before FxManager is initialized, and both
 * before an effect is taken from its pool. Time passes only through the host, so each check is
 * made at a chosen moment of the effect's life.
 */
namespace Toneway.Tests.Effects;

public sealed class EffectContentTests
{
    [Fact]
    public void Every_effect_shows_something_and_is_over_before_its_pool_takes_it_back() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(TableTool.Build());
        host.Await(FxManager.Instance.Initialize());

        // Pins the ids to 2 through 20 in table order, so an added or missing row is noticed here.
        Assert.Equal(Enumerable.Range(2, 19), TableTool.Tables.vfx.Data.Select(row => row.id));
        foreach (var row in TableTool.Tables.vfx.Data)
        {
            var effect = FxManager.Instance.GetFxPoolObject(row.id);
            var emitters = effect.Owner.GetAllInChildren<ParticleEmitter>();
            // Without automatic recycling the effect stays out of the pool, and its emitters can
            // still be examined at recycleTime.
            effect.Play(Vector3.Zero, Quaternion.Identity, autoRecycle: false);

            // Trails are laid by distance, so the effect travels as it would in a ride.
            Tween.To(0f, 8f, 0.1f, z => effect.Transform.Position = Vector3.UnitZ * z);
            host.Run(0.1);
            Assert.True(emitters.TrueForAll(emitter => !emitter.Particles.IsEmpty), $"{row.name} is partly unseen.");
            host.Run(row.recycleTime - 0.1);
            // The clock now stands at the row's recycleTime. Looping emitters do not end by
            // themselves, so only the others must have stopped.
            var isCutOff = emitters.Exists(emitter => emitter.IsPlaying && !emitter.Style.Loops);
            Assert.False(isCutOff, $"{row.name} is cut off.");
        }
    });

    [Fact]
    public void A_broken_obstacle_leaves_the_road_clear_for_the_revival() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var obstacle = host.Await(Instantiate("Tones/Tone_Obstacle"));

        obstacle.Require<ClipPlayer>().Play(ToneObstaclePoolObject.ANIM_NAME);
        host.Run(2);

        Assert.All(obstacle.GetAllInChildren<MeshRenderer>(), piece => Assert.True(piece.Transform.Position.Y < -3));
    });

    private static async Task<SceneObject> Instantiate(string address) => await AssetStore.Instantiate(address);
}
