namespace Toneway.Tests.Desktop;

/// <summary>Tests that open real windows share the one pointer of an X display, so they run one at a time.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class Display
{
    public static void Require() =>
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Needs an X display.");
}
