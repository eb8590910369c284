namespace Toneway.Content.City;

/// <summary>One kind of building. Each part becomes the node of its name, which its table row animates.</summary>
/// <param name="Body">The walls, roofs and steady neon.</param>
internal sealed record Blueprint(Shape Body)
{
    /// <summary>Neon whose colour glides back and forth.</summary>
    public Shape? Crown { get; init; }

    /// <summary>A billboard that cycles through its pictures.</summary>
    public Shape? Screen { get; init; }

    /// <summary>A neon sign that flips between two materials.</summary>
    public Shape? Sign { get; init; }

    /// <summary>Where the lamps of its searchlights stand.</summary>
    public Vector3[] Searchlights { get; init; } = [];
}
