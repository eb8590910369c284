namespace Toneway.Tests.Motion;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_effect_emits_its_rate_and_bursts_at_any_frame_rate_and_then_ends(int fps) => Sandbox.Run(() =>
    {
        using var host = new TestHost { FramesPerSecond = fps };
        var emitter = Emitter(new ParticleStyle { Rate = 20.5f, Bursts = [(0, 5), (0.5f, 7)], Lifetime = 2 });

        host.Run(1.5);
        Assert.Equal((32, false), (emitter.Particles.Length, emitter.IsEmitting));
        host.Run(1.6);
        Assert.False(emitter.IsPlaying);
    });

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_and_outlives_its_stop() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var emitter = Emitter(new ParticleStyle { Loops = true, RatePerDistance = 1, InWorldSpace = true });
        host.Step();

        for (var frame = 0; frame < 2; frame++)
        {
            emitter.Transform.LocalPosition += new Vector3(0, 0, 2.5f);
            host.Step();
        }

        emitter.Stop();
        emitter.Transform.LocalPosition = new Vector3(-10000);
        host.Step();

        Assert.Equal(
            [1, 2, 3, 4, 5], emitter.Particles.ToArray().Select(particle => MathF.Round(particle.Position.Z, 3)));
    });

    [Fact]
    public void Emitters_that_share_a_material_are_one_draw_call_and_none_once_they_end() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        new SceneObject("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 0, -10);
        var style = new ParticleStyle { Material = new Material("Spark", "Unlit"), Bursts = [(0, 3)], Speed = 1 };
        Emitter(style);
        Emitter(style with { Form = ParticleForm.Streak, InWorldSpace = true });

        host.Run(0.5);
        Assert.Equal((1, 12), (EngineLoop.DrawList.Calls.Length, EngineLoop.DrawList.TriangleCount));
        host.Run(1);
        Assert.Equal(0, EngineLoop.DrawList.Calls.Length);
    });

    [Fact]
    public void A_canvas_shows_particles_while_they_live_even_in_a_pause() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var node = SceneObject.CreateRect("Glitter");
        var emitter = node.Add(new ParticleEmitter { Style = new() { Bursts = [(0, 2)], IsUnscaled = true } });
        var graphic = node.Add<ParticleGraphic>();
        Time.Scale = 0;

        emitter.Play();
        host.Run(0.5);
        Assert.Equal(8, graphic.GetGeometry().Vertices.Length);
        host.Run(1);
        Assert.Equal(0, graphic.GetGeometry().Vertices.Length);
    });

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("Effect").Add(new ParticleEmitter { Style = style, AutoPlay = true });
}
