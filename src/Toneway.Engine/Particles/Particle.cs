namespace Toneway.Engine.Particles;

/// <summary>One live particle, in the world's space or its emitter's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The emitter's rotation when the particle was born.</summary>
    public Quaternion Frame;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;

    /// <summary>Which playing of the emitter bore it; a ribbon breaks between two.</summary>
    public int Playing;
}
