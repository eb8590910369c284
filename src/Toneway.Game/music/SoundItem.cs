namespace Toneway.Game.Music;

/// <summary>Marks an object as belonging to a sound effect. It has no behaviour.</summary>
public sealed class SoundItem : Component;
