/*
 * Adds the effects that a building's table row asks for and swaps their looks when the song's mode
 * changes. Initialize runs once per object: it creates the effects, stores the looks for both
 * modes beside each, applies the current ones and subscribes to HighState. After that SyncState
 * changes IsHighState and ApplyTheme pushes the matching looks to the effects. The pool's
 * callbacks tie the subscription to use: OnBeforeRecycle drops it and OnPoolObjectReset takes it
 * up again.
 */
namespace Toneway.Game.Ride;

/// <summary>A building by the road. Its lights and signs have one theme for each of the song's modes.</summary>
public sealed class BuildingPoolObject : ParkedPoolObject, IInitialize<TableDataBuilding>
{
    public Dictionary<TextureEffect, Themes<(Texture[] Textures, Texture[] Emissions)>> TextureEffects { get; } = [];

    public Dictionary<EmissionEffect, Themes<(Color Left, Color Right)>> EmissionEffects { get; } = [];

    public Dictionary<MatEffect, Themes<Material[]>> MatEffects { get; } = [];

    public bool IsHighState { get; private set; }

    /// <summary>What bends it along the road, if it bends.</summary>
    public IBoneBuilding? BoneBuilding { get; private set; }

    private static EffectDataAsset Looks => TempData.Instance.EffectData;

    /// <summary>
    /// Created on first use and then kept, so that subscribing and unsubscribing at each reuse
    /// allocates no new delegate.
    /// </summary>
    private Action<bool> HighStateHandler => field ??= SyncState;

    public void Initialize(TableDataBuilding row)
    {
        // Must be set before the effects are added, because they pick their timings by it.
        IsHighState = HighState.IsHigh;
        foreach (var item in row.nodeEffect)
        {
            foreach (var node in item.nodes)
            {
                AddEffect(Owner.Child(node), item);
            }
        }

        // A blank script name means a rigid building. Tunnel is the one name accepted, and another
        // stops the setup with an exception.
        if (!string.IsNullOrWhiteSpace(row.boneBuildingScript))
        {
            BoneBuilding = row.boneBuildingScript == nameof(Tunnel)
                ? Owner.Add<Tunnel>()
                : throw new InvalidDataException($"No building bends like a \"{row.boneBuildingScript}\".");
        }

        // Called directly, since SyncState would see no change of mode and leave the new effects
        // without their looks.
        ApplyTheme();
        HighState.Subscribe(HighStateHandler);
    }

    /// <summary>
    /// Does nothing for a building that does not bend.
    /// </summary>
    public void TryAttachRoad(BuildingElementData data, MusicRoad road) => BoneBuilding?.AttachRoad(data, road);

    public void SyncState(bool isOn)
    {
        // A repeated report of the same mode is ignored, which spares setting every effect again.
        if (IsHighState != isOn)
        {
            IsHighState = isOn;
            ApplyTheme();
        }
    }

    public override void OnPoolObjectReset()
    {
        base.OnPoolObjectReset();
        // The mode may have changed while the building lay in the pool. One recycled in the normal
        // mode and taken in the high mode gets its special looks here, before it is used.
        SyncState(HighState.IsHigh);
        HighState.Subscribe(HighStateHandler);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        HighState.Unsubscribe(HighStateHandler);
    }

    /// <summary>
    /// Covers a building destroyed while in use, which HighState would otherwise go on calling.
    /// </summary>
    protected override void OnDestroyed() => HighState.Unsubscribe(HighStateHandler);

    private void AddEffect(SceneObject node, TableItemNodeEffect item)
    {
        switch (item._EffectType())
        {
            case EnumEffectType.TextureEffect:
                AddTextureEffect(node, new(item._NormalTextureEffect(), item._SpecialTextureEffect()));
                break;
            case EnumEffectType.Emission:
                AddEmissionEffect(node, new(item._NormalEmissionEffect(), item._SpecialEmissionEffect()));
                break;
            case EnumEffectType.Mat:
                AddMatEffect(node, new(item._NormalMatEffect(), item._SpecialMatEffect()));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.effectType, null);
        }
    }

    private void AddTextureEffect(SceneObject node, Themes<TableDataTextureEffect> rows)
    {
        var now = rows.Pick(IsHighState);
        // The assets for both modes are looked up now, so a change of mode during the ride only
        // picks between them. The times come from the row of the mode at creation.
        TextureEffects.Add(
            node.Add(new TextureEffect { TimeMin = now.timeMin, TimeMax = now.timeMax, IsOn = true }),
            rows.Map(row => (Looks.GetTextures(row.textures), Looks.GetTextures(row.emissions))));
    }

    private void AddEmissionEffect(SceneObject node, Themes<TableDataEmissionEffect> rows)
    {
        var now = rows.Pick(IsHighState);
        var effect = new EmissionEffect
        {
            DurationMin = now.durationMin,
            DurationMax = now.durationMax,
            Intensity = now.intensity,
            IsOn = true,
        };
        // Each row needs at least two colours: the first becomes Left and the second Right.
        EmissionEffects.Add(node.Add(effect), rows.Map(row => (row.color[0]._Color(), row.color[1]._Color())));
    }

    private void AddMatEffect(SceneObject node, Themes<TableDataMatEffect> rows)
    {
        var now = rows.Pick(IsHighState);
        MatEffects.Add(
            node.Add(new MatEffect { TimeMin = now.timeMin, TimeMax = now.timeMax, IsOn = true }),
            rows.Map(row => Looks.GetMaterials(row.mat1, row.mat2)));
    }

    /// <summary>
    /// Relies on IsHighState being up to date, and hands over looks only; the times and intensity
    /// set at creation are not touched.
    /// </summary>
    private void ApplyTheme()
    {
        foreach (var (effect, themes) in TextureEffects)
        {
            var (textures, emissions) = themes.Pick(IsHighState);
            effect.ChangeState(textures, emissions);
        }

        foreach (var (effect, themes) in EmissionEffects)
        {
            var (left, right) = themes.Pick(IsHighState);
            effect.ChangeState(left, right);
        }

        foreach (var (effect, themes) in MatEffects)
        {
            effect.ChangeState(themes.Pick(IsHighState));
        }
    }

    /// <summary>One of something for the normal mode and one for the high.</summary>
    public readonly record struct Themes<T>(T Normal, T Special)
    {
        public T Pick(bool isHigh) => isHigh ? Special : Normal;

        /// <summary>
        /// Converts both sides at once, so convert also runs for the mode that is not showing.
        /// </summary>
        public Themes<TResult> Map<TResult>(Func<T, TResult> convert) => new(convert(Normal), convert(Special));
    }
}
