namespace Toneway.Tools.Roads;

/// <summary>Covers the ground under a road with copies of one tile.</summary>
public sealed class BgRoad : Component
{
    public required Template Prefab { get; set; }

    /// <summary>The box that one tile fills.</summary>
    public required Bounds TileBox { get; set; }

    public float Distance { get; set; } = 1000;

    public float Width { get; set; } = 1000;

    public float YOffset { get; set; } = -50;

    /// <summary>Lays the tiles under a new object "BG", each row from the centre line outwards.</summary>
    public SceneObject Method()
    {
        var background = new SceneObject("BG");
        var pitch = TileBox.Size - TileBox.Center;
        for (var row = 0; row < MathF.Ceiling(Distance / TileBox.Size.Z); row++)
        {
            for (var column = 1; column <= MathF.Ceiling(Width / TileBox.Size.X); column++)
            {
                var stepsRight = column / 2 * (int.IsEvenInteger(column) ? 1 : -1);
                Prefab.Instantiate(background.Transform).Transform.Position =
                    new Vector3(pitch.X * stepsRight, YOffset, pitch.Z * row);
            }
        }

        return background;
    }
}
