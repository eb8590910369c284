namespace Toneway.Tests.Desktop;

public sealed class DynamicResolutionTests
{
    private const float FRAME = 1 / 60f;

    [Fact]
    public void The_view_shrinks_while_drawing_runs_long_and_grows_back_once_it_would_fit()
    {
        Sandbox.Run(() =>
        {
            Run(seconds: 0.9f, frame: 0.03f, drawing: 0.025f);
            Assert.Equal(1f, DynamicResolution.Scale);

            Run(seconds: 0.7f, frame: 0.03f, drawing: 0.025f);
            var smaller = DynamicResolution.Scale;
            Assert.InRange(smaller, 0.8f, 0.9f);

            // One step at a time, each after the picture has settled, down to the smallest.
            Run(seconds: 20, frame: 0.03f, drawing: 0.025f);
            Assert.Equal(0.5f, DynamicResolution.Scale);

            // Keeping the pace with drawing that would overrun it at the step above: no pumping.
            Run(seconds: 5, frame: FRAME, drawing: 0.009f);
            Assert.Equal(0.5f, DynamicResolution.Scale);

            Run(seconds: 20, frame: FRAME, drawing: 0.003f);
            Assert.Equal(1f, DynamicResolution.Scale);
        });
    }

    [Theory]
    [InlineData(0.5f, 0.4f)]
    [InlineData(0.03f, 0.004f)]
    public void Stalls_and_frames_that_drawing_does_not_slow_leave_the_view_as_it_is(float frame, float drawing)
    {
        Sandbox.Run(() =>
        {
            Run(seconds: 30, frame, drawing);
            Assert.Equal(1f, DynamicResolution.Scale);
        });
    }

    [Fact]
    public void A_change_waits_for_a_gap_in_the_game_s_holds_but_not_for_ever()
    {
        Sandbox.Run(() =>
        {
            // Long frames for a second and a half, held all along: the step that is due waits.
            Run(seconds: 1.5f, frame: 0.03f, drawing: 0.025f, holdEach: 0.1f);
            Assert.Equal(1f, DynamicResolution.Scale);

            // A gap: it comes at once.
            Run(seconds: 0.8f, frame: 0.03f, drawing: 0.025f);
            Assert.InRange(DynamicResolution.Scale, 0.8f, 0.9f);

            // Held without a gap, the next step comes once it has waited two seconds, and not before.
            Run(seconds: 2.5f, frame: 0.03f, drawing: 0.025f, holdEach: 0.1f);
            Assert.InRange(DynamicResolution.Scale, 0.8f, 0.9f);
            Run(seconds: 1.5f, frame: 0.03f, drawing: 0.025f, holdEach: 0.1f);
            Assert.InRange(DynamicResolution.Scale, 0.7f, 0.72f);
        });
    }

    [Fact]
    public void A_held_scale_is_the_nearest_step()
    {
        Sandbox.Run(() =>
        {
            DynamicResolution.Hold(0.7f);
            Assert.Equal(0.71f, DynamicResolution.Scale);
        });
    }

    private static void Run(float seconds, float frame, float drawing, float holdEach = 0f)
    {
        for (var time = 0f; time < seconds; time += frame)
        {
            if (holdEach > 0f)
            {
                DynamicResolution.KeepFor(holdEach);
            }

            DynamicResolution.Note(frame, drawing);
        }
    }
}
