namespace Toneway.Content;

/// <summary>The sound effects: one file in <c>assets/sounds</c> for each name.</summary>
public static class SoundContent
{
    public static void Register()
    {
        foreach (var name in Enum.GetNames<SoundNames>())
        {
            AssetStore.RegisterFile<AudioClip>($"Sounds/{name}", $"sounds/{name}.wav", Sounds.LABEL);
        }
    }
}
