/*
 * Pins down how a ride judges and reacts: the bounds of tones and obstacles, steering, jumps,
 * colour switches, bursts, flashes and scenery effects. The ride tests lay out a few tones through
 * ShortRun, let the bike coast straight to a chosen song time, and read the outcome from the
 * shared TempData instance. The flash and scenery tests need no ride and step a bare host.
 */
using static Toneway.Tests.Ride.ShortRun;

namespace Toneway.Tests.Ride;

public sealed class JudgingTests
{
    /// <summary>
    /// The three counts in a row are running totals, not the row's own result. A distance of 0.39
    /// is perfect, 0.4 and 0.74 are great and 0.75 is a miss, on either side. The miss breaks a
    /// combo of three, so the last tone leaves Combo at 1 and MaxCombo at 3.
    /// </summary>
    [Fact]
    public void A_light_tone_is_judged_by_sideways_distance_once_its_moment_has_passed() => Sandbox.Run(() =>
    {
        (float Offset, int Perfect, int Great, int Miss)[] cases =
            [(0.39f, 1, 0, 0), (-0.4f, 1, 1, 0), (0.74f, 1, 2, 0), (0.75f, 1, 2, 1), (-0.25f, 2, 2, 1)];
        using var host = Start([.. cases.Select((row, i) => Light(500f * (i + 1), row.Offset))]);
        var board = Run.Blackboard;

        for (var i = 0; i < cases.Length; i++)
        {
            // At the very moment of tone i just the i tones before it are judged; its own verdict
            // is in 10 ms later.
            host.CoastTo(0.5f * (i + 1));
            Assert.Equal(i, board.Perfect + board.Great + board.Miss);
            host.CoastTo(0.5f * (i + 1) + 0.01f);
            Assert.Equal((cases[i].Perfect, cases[i].Great, cases[i].Miss), (board.Perfect, board.Great, board.Miss));
        }

        Assert.Equal((1, 3), (board.Combo, board.MaxCombo));
    });

    [Fact]
    public void An_obstacle_crashes_only_a_bike_inside_its_zone() => Sandbox.Run(() =>
    {
        // The zone ends between 1.449 and 1.45, so the bike at 0 passes the first obstacle and
        // hits the second. The clock stops at 1020, not 1000, because the crash is found in the
        // fixed step after the obstacle's moment.
        using var host = Start(Obstacle(500f, 1.45f), Obstacle(1000f, -1.449f));
        host.RunUntil(() => !Run.Character.IsFollow);

        Assert.Equal(1020, Run.Character.FollowTimeMs);
        Assert.False(Run.MusicRoad.AudioSource.IsPlaying);
    });

    [Fact]
    public void The_bike_answers_in_the_frame_of_the_drag_and_stays_on_the_road() => Sandbox.Run(() =>
    {
        using var host = Start();
        host.Press(new Vector2(300f, 500f));
        // A drag of 54 pixels moves the bike by one unit. The 546 pixels that follow would carry
        // it about ten units further, so it ends exactly at the limit.
        host.MoveTo(new Vector2(354f, 500f));
        Assert.Equal(1f, Run.Moto.Transform.LocalPosition.X, 0.001f);
        Assert.True(Run.Moto.Transform.LocalEuler.Z < 0f);

        host.MoveTo(new Vector2(900f, 500f));
        Assert.Equal(GameConfig.MOTO_MOVING_RANGE, Run.Moto.Transform.LocalPosition.X);
    });

    [Fact]
    public void A_tone_in_a_jump_hangs_where_the_bike_will_be() => Sandbox.Run(() =>
    {
        // The jump lasts from 500 to 2500 ms, so the tone at 1500 hangs at its middle and 2.7 s is
        // just past the landing. Platform and tone each count as a perfect.
        using var host = Start(Platform(500f, 2000f), Light(1500f, 0f));
        var tone = Run.MusicJson.Nodes[1].Light!;
        host.CoastTo(1.5f);
        Assert.True(tone.InAir);
        Assert.InRange(Run.Moto.Transform.Position.Y, 10f, 16f);
        Assert.Equal(tone.Position.Y - GameConfig.PLATFORM_TONE_OFFSET, Run.Moto.Transform.Position.Y, 1f);

        host.CoastTo(2.7f);
        Assert.Equal(0f, Run.Moto.Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(2, Run.Blackboard.Perfect);
    });

    [Fact]
    public void High_tones_switch_the_road_and_the_tones_ahead_but_keep_their_own_colours() => Sandbox.Run(() =>
    {
        using var host = Start(High(500f, isOn: true), Light(1500f, 0f), High(2000f, isOn: false));
        var tones = ElementGenerator.Instance.ToneTrigger.TriggerQueue.ToArray();
        host.CoastTo(1f);
        Assert.Same(Run.MusicRoad.RedMat, Run.MusicRoad.Renderer.Material);
        Assert.Equal([true, true, false], tones.Select(tone => tone.IsInHighState));

        host.CoastTo(2.1f);
        Assert.Same(Run.MusicRoad.BlueMat, Run.MusicRoad.Renderer.Material);
    });

    [Fact]
    public void A_burst_that_was_cut_short_does_not_take_the_next_one_with_it() => Sandbox.Run(() =>
    {
        using var host = Enter();
        var first = FxManager.Instance.GetToneFxPoolObject(FxNames.LIGHT_TONE_BLUE)!;
        // Interrupt frees the effect while the recycling that Play set up is still to come. The
        // second request gets the same object, and waiting past RecycleTime shows that the old
        // recycling leaves it in use.
        first.Play(Vector3.Zero, Quaternion.Identity, autoRecycle: true, playId: 1);
        first.Interrupt();

        var second = FxManager.Instance.GetFxPoolObject(FxNames.LIGHT_TONE_BLUE);
        host.Run(first.RecycleTime + 0.1);
        Assert.Same(first, second);
        Assert.True(second.IsUsing);
    });

    [Theory]
    [InlineData(false, "_RimIntensity")]
    [InlineData(true, "_AllPower")]
    public void A_rim_flash_fades_out_and_leaves_shared_materials_alone(bool isOld, string power) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (model, shared) = (new SceneObject("Model"), new Material("Paint", "Lit"));
        model.Add(new MeshRenderer { Material = shared });
        var flash = model.Add<RimFlash>(isOld ? new RimEffect_Old() : new RimEffectPro());
        (flash as RimEffect_Old)?.Initialize(shared);
        (flash as RimEffectPro)?.Initialize();

        flash.Shine(RimMode.Red);
        host.Run(0.15);
        // RimEffect_Old shows its flash on a second renderer, RimEffectPro on the model's own.
        var shown = model.GetAllInChildren<Renderer>()[isOld ? 1 : 0].Material!;
        Assert.Equal(1f, shown.GetFloat(power), 0.15f);
        Assert.Equal((RimFlash.COLOR_RED, 0f), (shown.GetColor("_RimColor"), shared.GetFloat(power)));

        host.Run(0.2);
        Assert.Equal(0f, shown.GetFloat(power));
    });

    [Fact]
    public void Scenery_without_pictures_or_durations_keeps_finite_values() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var material = new Material("Sign", "Lit");
        var sign = new SceneObject("Sign");
        sign.Add(new TextureEffect { Material = material, Emissions = [Texture.White, Texture.White], IsOn = true });
        sign.Add(new EmissionEffect { Material = material, DurationMin = 0f, DurationMax = 0f, IsOn = true });
        // With time stopped and a duration of zero, elapsed time divided by duration would be 0 /
        // 0, which is NaN in floats.
        Time.Scale = 0f;
        host.Step();
        Assert.True(float.IsFinite(material.GetColor(EmissionEffect.EMISSION_COLOR).R));

        Time.Scale = 1f;
        host.Step();
        Assert.Same(Texture.White, material.GetTexture(TextureEffect.EMISSION_MAP));
    });
}
