namespace Toneway.Content.World;

/// <summary>The sky, haze and light of the ride: they pulse to the song and turn hot together in high mode.</summary>
public sealed class WorldMood : Component
{
    public const float VIEW_DISTANCE = 1050;

    private const float CHANGE_SECONDS = 0.25f;

    private static readonly Vector3 _overTheShoulder = Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.5f));

    private static readonly Air _normal = new(
        Haze: Color.Hex(0x4038BE),
        Horizon: Color.Hex(0x3C1018),
        Upper: Color.Hex(0x060420),
        Streets: Color.Hex(0x061C64),
        Light: Color.Hex(0xC4D2FF));

    private static readonly Air _high = new(
        Haze: Color.Hex(0x961442),
        Horizon: Color.Hex(0x3C2A00),
        Upper: Color.Hex(0x12021E),
        Streets: Color.Hex(0x2C0530),
        Light: Color.Hex(0xFFD2BC));

    private readonly BeatFollower _beat = new();
    private float _heat;

    protected override void OnCreated()
    {
        var atmosphere = Atmosphere.Current;
        atmosphere.Sky = WorldMaterials.Sky;
        atmosphere.FogStart = 40;
        atmosphere.FogEnd = VIEW_DISTANCE - 40;
        atmosphere.Globals["_BloomShield"] = new Vector4(0.8f);
        Apply();
    }

    protected override void OnAfterFrame()
    {
        _heat = Maths.MoveTowards(_heat, HighState.IsHigh ? 1 : 0, Time.Delta / CHANGE_SECONDS);
        if (TempData.HasInstance && TempData.Instance.Character is { } rider)
        {
            _beat.Hear(rider.MusicRoad.AudioSource.MeasureBass(), Time.Delta);

            // The key light turns with the road, or the bike would go dark upside down in a corkscrew.
            Atmosphere.Current.LightDirection = rider.Transform.Rotation.Rotate(_overTheShoulder);
        }

        Apply();
    }

    private void Apply()
    {
        var atmosphere = Atmosphere.Current;
        var haze = Color.Lerp(_normal.Haze, _high.Haze, _heat);
        var streets = Color.Lerp(_normal.Streets, _high.Streets, _heat);
        atmosphere.FogColor = haze.Brighten(1 + 0.06f * _beat.Pulse);
        atmosphere.LightColor = Color.Lerp(_normal.Light, _high.Light, _heat);
        atmosphere.AmbientAbove = Color.Lerp(haze, Color.White, 0.3f).Brighten(0.68f);
        atmosphere.AmbientBelow = Color.Lerp(streets, haze, 0.35f);
        atmosphere.Globals["_UpperAir"] = Color.Lerp(_normal.Upper, _high.Upper, _heat).ToVector();
        atmosphere.Globals["_HorizonGlow"] = Color.Lerp(_normal.Horizon, _high.Horizon, _heat).ToVector();
        atmosphere.Globals["_StreetGlow"] = streets.ToVector();
        atmosphere.Globals["_High"] = new Vector4(_heat);
        atmosphere.Globals["_Pulse"] = new Vector4(_beat.Pulse);
    }

    /// <summary>The haze, what the horizon adds to it, the air above and in the streets, and the key light.</summary>
    private sealed record Air(Color Haze, Color Horizon, Color Upper, Color Streets, Color Light);
}
