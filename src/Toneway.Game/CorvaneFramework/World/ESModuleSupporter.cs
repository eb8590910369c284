namespace Corvane;

/// <summary>Tells <see cref="ESModule"/> when the world's object is destroyed with its scene.</summary>
public sealed class ESModuleSupporter : Component
{
    protected override void OnDestroyed()
    {
        // Destruction comes at the end of a frame, by when another world may have taken this one's place.
        if (ESModule.ESModuleObject == Owner)
        {
            ESModule.DestroyWorld();
        }
    }
}
