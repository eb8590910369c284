namespace Toneway.Content;

/// <summary>Everything that the game loads by address or label.</summary>
public static class GameContent
{
    /// <summary>Puts the content in the asset store. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        SoundContent.Register();
        Tables.TableContent.Register();
        Tones.ToneContent.Register();
        Effects.EffectContent.Register();
        UiContent.Register();
        City.CityContent.Register();
        World.WorldContent.Register();
        Bikes.BikeContent.Register();
        Rider.RiderContent.Register();
    }
}
