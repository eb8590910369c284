namespace Toneway.Content.Ui;

/// <summary>A step of the type scale. Vary one with <c>with</c>; nothing is set smaller than the caption.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, bool Italic, Color Color)
{
    /// <summary>The one large number of a screen.</summary>
    public static TextStyle Hero { get; } = new(128, FontWeight.Black, Italic: true, Color.White);

    public static TextStyle Title { get; } = new(64, FontWeight.Black, Italic: true, Color.White) { Spacing = 2 };

    public static TextStyle Number { get; } = new(52, FontWeight.ExtraBold, Italic: true, Color.White);

    /// <summary>Names of songs and bikes.</summary>
    public static TextStyle Heading { get; } = new(46, FontWeight.Bold, Italic: false, Color.White);

    /// <summary>The words on a button or tab.</summary>
    public static TextStyle Label { get; } = new(44, FontWeight.ExtraBold, Italic: true, Color.White);

    public static TextStyle Body { get; } = new(40, FontWeight.Medium, Italic: false, Color.White);

    public static TextStyle Caption { get; } = new(32, FontWeight.SemiBold, Italic: false, Palette.Ice);

    /// <summary>Extra room after each letter, in canvas units.</summary>
    public float Spacing { get; init; }
}
