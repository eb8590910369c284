namespace Toneway.Content.City;

/// <summary>The patterns that the facade shader draws on a wall, in the order of its tables.</summary>
internal enum Cladding
{
    Bare,
    Neon,
    Outlined,
    Offices,
    Flats,
    Bands,
    Fins,
    Roof,
}

/// <summary>How a wall is finished: its pattern of windows and the normal-mode colour of its neon.</summary>
internal readonly record struct Facade(Cladding Cladding, Color Neon)
{
    public static Facade Bare => new(Cladding.Bare, Color.Black);

    public static Facade Glowing(Color neon) => new(Cladding.Neon, neon);

    public static Facade Outlined(Color neon) => new(Cladding.Outlined, neon);

    public static Facade Offices(Color neon) => new(Cladding.Offices, neon);

    public static Facade Flats(Color neon) => new(Cladding.Flats, neon);

    public static Facade Bands(Color neon) => new(Cladding.Bands, neon);

    public static Facade Fins(Color neon) => new(Cladding.Fins, neon);
}
