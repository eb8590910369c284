namespace Toneway.Game.Music;

/// <summary>
/// Plays the sound effects. Each has a source of its own, so different ones overlap and one restarts itself.
/// </summary>
public sealed class Sounds : MonoSingleton<Sounds>
{
    public const string LABEL = "Sound";

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private readonly Dictionary<string, AudioSource> audioSources = [];
#pragma warning restore IDE1006
    private AssetHandle<IReadOnlyList<AudioClip>>? _load;
    private Task? _preparing;

    /// <summary>Loads every effect; a second call waits for the first.</summary>
    public Task Initialize() => _preparing ??= Prepare();

    public void Play(SoundNames name, float delay = 0)
    {
        var source = audioSources[Enum.GetName(name) ?? ""];
        source.Stop();
        source.Play(delay);
    }

    public void SetVolume(float volume)
    {
        foreach (var source in audioSources.Values)
        {
            source.Volume = volume;
        }
    }

    protected override void Init() => Owner.KeepAcrossScenes();

    protected override void OnDestroyed()
    {
        PlayerPrefData.OnSoundVolumeChangedEvent -= SetVolume;
        _load?.Release();
    }

    private async Task Prepare()
    {
        _load = AssetStore.LoadAll<AudioClip>(LABEL);
        foreach (var clip in await _load)
        {
            await Wait.NextFrame();
            audioSources.Add(clip.Name, Owner.Add(new AudioSource { Clip = clip }));
        }

        SetVolume(PlayerPrefData.SoundVolume);
        PlayerPrefData.OnSoundVolumeChangedEvent += SetVolume;
    }
}
