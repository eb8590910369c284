using Toneway.Content.Rider;

namespace Toneway.Content.Bikes;

/// <summary>
/// What sets one bike apart. It stands on the origin facing +z; side views are written as (z, y), and parts that
/// come in pairs are built on the right.
/// </summary>
public abstract class BikeDesign
{
    /// <summary>Its row in the table of bikes.</summary>
    public abstract int Id { get; }

    public abstract RidingPosition Position { get; }

    /// <summary>The colour of its rims and light strips.</summary>
    public abstract Color Light { get; }

    public abstract Wheel Front { get; }

    public abstract Wheel Rear { get; }

    /// <summary>The mouths of its exhausts, for their halos.</summary>
    public abstract IEnumerable<Vector3> Nozzles { get; }

    /// <summary>The middle of its red lamp, for its glare.</summary>
    public abstract Vector3 TailLight { get; }

    protected Paint Neon => Paint.Neon(Light, 1.15f);

    /// <summary>Everything but the wheels.</summary>
    public abstract Shape BuildBody();
}
