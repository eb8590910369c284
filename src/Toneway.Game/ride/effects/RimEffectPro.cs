namespace Toneway.Game.Ride;

public enum RimMode
{
    Red,
    Blue,
}

/// <summary>A short flash of light along a model's outline.</summary>
public sealed class RimEffectPro : Component, IInitialize
{
    public static readonly Color COLOR_RED = Color.FromBytes(255, 240, 40, 128);
    public static readonly Color COLOR_BLUE = Color.FromBytes(0, 245, 248, 128);

    private const float SHINE_TIME = 0.3f;
    private const float POWER_MIN = 0f;
    private const float POWER_MAX = 2f;

    private bool _isShinning;
    private float _shinningTime;

    /// <summary>The solid parts: glows and particles have no outline to light.</summary>
    public List<Renderer> Renderers { get; private set; } = [];

    public void Initialize()
    {
        Renderers = Owner.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Material?.Blend == Blend.Opaque);
        SetPower(POWER_MIN);
    }

    public void SetPower(float power)
    {
        foreach (var renderer in Renderers)
        {
            renderer.OwnMaterial.Set("_RimIntensity", power);
        }
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in Renderers)
        {
            renderer.OwnMaterial.Set("_RimColor", color);
        }
    }

    public void Shine(RimMode rimMode)
    {
        SetColor(rimMode switch
        {
            RimMode.Red => COLOR_RED,
            RimMode.Blue => COLOR_BLUE,
            _ => throw new ArgumentOutOfRangeException(nameof(rimMode)),
        });
        SetPower(1f);
        _shinningTime = 0f;
        _isShinning = true;
    }

    protected override void OnFrame()
    {
        if (_isShinning)
        {
            _shinningTime += Time.Delta;
            _isShinning = _shinningTime < SHINE_TIME;
            SetPower(Maths.Lerp(POWER_MAX, POWER_MIN, _shinningTime / SHINE_TIME));
        }
    }
}
