namespace Toneway.Engine.Particles;

/// <summary>A number drawn afresh for each particle. Write it as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Range(Min, Max);
}
