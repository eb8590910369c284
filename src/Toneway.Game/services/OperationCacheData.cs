/*
 * Gates interstitials by a cooldown on game time. ShowInter checks the clock, reports the attempt,
 * then asks LudraSdk whether an advertisement is ready and shows it. Init starts the clock and
 * hooks its reset to the static rewarded video event, and OnDestroyed unhooks it, since the event
 * would otherwise go on calling a destroyed component.
 */
namespace Ludra;

/// <summary>The places where an interstitial advertisement may show.</summary>
public enum IntersAdType
{
    Home,
    Moto,
    Music,
    Win,
    Lose,
}

/// <summary>Spaces interstitials out, counting game time from the last one or from the last watched video.</summary>
public sealed class OperationCacheData : MonoSingleton<OperationCacheData>
{
    public float LastInterShowTime { get; private set; }

    public bool CanShowInter() => Time.Now - LastInterShowTime > GameConfig.INTERS_COOL_DOWN;

    public void ResetIntersCoolDown() => LastInterShowTime = Time.Now;

    public void ShowInter(IntersAdType adType)
    {
        if (!CanShowInter())
        {
            return;
        }

        var field = adType switch
        {
            IntersAdType.Home => ShuShuFieldName.home_ADfullscreen,
            IntersAdType.Moto => ShuShuFieldName.moto_ADfullscreen,
            IntersAdType.Music => ShuShuFieldName.music_ADfullscreen,
            IntersAdType.Win => ShuShuFieldName.win_ADfullscreen,
            IntersAdType.Lose => ShuShuFieldName.lose_ADfullscreen,
            _ => throw new ArgumentOutOfRangeException(nameof(adType)),
        };
        var sdk = LudraSdk.Instance;
        sdk.ShuShuDotEvent(ShuShuEventName.AD_fullscreen_get, field);
        if (sdk.HasInters())
        {
            // The clock restarts only once an advertisement is known to be ready, so an attempt
            // that finds none leaves the next call free to try at once.
            ResetIntersCoolDown();
            sdk.ShowInters();
            sdk.ShuShuDotEvent(ShuShuEventName.AD_fullscreen, field);
        }
    }

    protected override void Init()
    {
        Owner.KeepAcrossScenes();
        // Counting from creation makes the first interstitial wait out a full cooldown too.
        ResetIntersCoolDown();
        LudraSdk.OnVideoRewardSuccessEvent += ResetIntersCoolDown;
    }

    protected override void OnDestroyed() => LudraSdk.OnVideoRewardSuccessEvent -= ResetIntersCoolDown;
}
