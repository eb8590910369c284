/*
 * Starts the demonstrations by name, as the tools do, and works them through taps and posted
 * input. Start waits until the scene is up, after which a test runs frames and reads the labels,
 * stage objects or log lines that result.
 */
using Toneway.Tools.Demos;
using Toneway.Tools.Helpers;

namespace Toneway.Tests.Tools;

public sealed class DemoTests
{
    public static TheoryData<string> Demos => [.. DemoCommand.Names];

    [Theory]
    [MemberData(nameof(Demos))]
    public void Every_demonstration_runs_without_an_error(string name) => Sandbox.Run(() =>
    {
        using var host = Start(name);
        host.Run(4);
    });

    [Fact]
    public void The_frame_rate_is_the_average_of_the_last_window() => Sandbox.Run(() =>
    {
        using var host = Start("fps");
        // The rate changes only after the start, so 24.0 can appear only if the earlier frames
        // have left the average by the end of the run.
        host.FramesPerSecond = 24;

        host.Run(3.5);

        Assert.Equal("24.0", DrawFps.Instance.Owner.GetInChildren<Text>()?.Value);
    });

    [Fact]
    public void Brake_lights_need_the_tail_lights_and_one_way_of_blinking_ends_the_other() => Sandbox.Run(() =>
    {
        using var host = Start("lights");
        host.Run(0.1);
        // The buttons are looked up at each press, since pressing one can bring up or remove
        // others.
        IEnumerable<Text> Buttons() => Stage.Find(nameof(LightEffects))!.GetAllInChildren<Text>(includeInactive: false);
        void Press(string text) =>
            host.Tap(Buttons().Single(button => button.Value == text).Transform.Position.AsVector2());
        bool IsLit(string light) => Stage.Find(light) is not null;
        Assert.DoesNotContain(Buttons(), button => button.Value == "Brake Lights");

        // The order matters: Brake Lights has no button until the tail lights are on, and Left
        // Indicators must come after INDICATORS to take over from it.
        Array.ForEach(["Tail Lights", "Brake Lights", "INDICATORS", "Left Indicators"], Press);
        host.Run(0.4);
        // A blinking light is found only while it is lit, so the run times before these checks are
        // part of the test.
        Assert.True(IsLit("TailLights") && IsLit("BrakeLights") && IsLit("LeftIndicators"));
        Assert.False(IsLit("RightIndicators"));

        // Switching off the tail lights must take the brake lights along.
        Press("Tail Lights");
        host.Run(0.2);
        Assert.False(IsLit("TailLights") || IsLit("BrakeLights") || IsLit("LeftIndicators"));
    });

    [Fact]
    public void Input_queries_answer_for_the_event_at_hand_and_mind_the_modifiers() => Sandbox.Run(() =>
    {
        using var host = Start("input");
        // The same PointerMove is sent before and after the press, and only the second may report
        // a held button.
        InputEvent[] events =
        [
            new(InputKind.KeyDown, Key: Key.Space, Modifiers: KeyModifiers.Alt),
            new(InputKind.KeyDown, Key: (Key)'s', Modifiers: KeyModifiers.Control),
            new(InputKind.PointerMove),
            new(InputKind.PointerDown, Modifiers: KeyModifiers.Shift),
            new(InputKind.PointerMove),
            new(InputKind.Wheel, Scroll: new Vector2(0, -2)),
        ];

        foreach (var inputEvent in events)
        {
            Input.Post(inputEvent);
            // One step for each event makes it the current one while the demonstration asks its
            // questions.
            host.Step();
        }

        Assert.Equal(["Ctrl+S", "Shift+click", "Left button held", "Wheel -2"], host.LogLines.Skip(1));
        // Once the step is over no event is at hand, so even the kind just sent answers false.
        Assert.False(StaticEditorUtlis.GetInputEventType(InputKind.Wheel));
    });

    private static TestHost Start(string name)
    {
        var host = new TestHost();
        host.Await(DemoCommand.Start(name));
        return host;
    }
}
