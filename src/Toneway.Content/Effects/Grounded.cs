namespace Toneway.Content.Effects;

/// <summary>Keeps an effect on the road under its carrier: a landing is played just before the wheels touch.</summary>
internal sealed class Grounded : Component
{
    protected override void OnAfterFrame()
    {
        if (Transform.Parent is not null && Transform.LocalPosition.Y != 0)
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = 0 };
        }
    }
}
