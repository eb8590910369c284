namespace Corvane;

/// <summary>Helpers of the framework's UI layer.</summary>
public static class CorvaneUtlis
{
    /// <inheritdoc cref="StaticUtlis.Reset"/>
    public static void ResetTransform(Transform target) => target.Reset();
}
