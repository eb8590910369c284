using Toneway.Content.Effects;

namespace Toneway.Content.Tones;

/// <summary>The tutorial's golden arrow, which bobs over a light tone, and the ring it casts on the road.</summary>
internal static class PickTipsModel
{
    private const string NAME = "Tutorial_PickTips";
    private const string ARROW = "Tutorial_Arrow";
    private const string SHADOW = TutorialPickTipsPoolObject.SHADOW_NAME;
    private const float BOB_SECONDS = 0.5f;

    // Between these distances from the camera both clear away, and leave the tone to be seen.
    private static readonly Vector4 _closeUp = new(12, 24, 0, 0);

    public static Template Create()
    {
        var outline = Profile.Of((0, 0), (1, 1.15f), (0.4f, 1.15f), (0.4f, 2.2f), (0, 2.2f)).Mirrored();
        var arrowMesh = (Shapes.Plate(outline.Inset(-0.12f)).Moved(0, 0, 0.1f).Painted(Neon.Beacon(1, 1))
            + Shapes.Plate(outline).Painted(p => Neon.Beacon(1, 0.3f - p.Y / 10))).ToMesh(ARROW);
        var shadowMesh = Flare.Ring.Lying(3.6f, 14).Painted(Neon.Beacon(1)).ToMesh(SHADOW);

        // Drawn over the tone's own beam, which would otherwise bleach it.
        var gold = Neon.Solid(ARROW, Palette.Gold, Color.White).Set("_Near", _closeUp);
        gold.Blend = Blend.Alpha;
        gold.Order = 1;
        var light = Neon.Light(SHADOW, Palette.Gold, Color.White.Brighten(0.4f)).Set("_Near", _closeUp);

        var (low, high) = (new Vector3(0, 2.9f, -0.5f), new Vector3(0, 3.9f, -0.5f));
        var clip = new MotionClip(TutorialPickTipsPoolObject.ANIM_NAME, ClipWrap.Loop)
            .Position(ARROW, (0, low), (BOB_SECONDS / 2, high, Ease.OutQuad), (BOB_SECONDS, low, Ease.InQuad))
            .Scale(SHADOW, (0, 1.1f), (BOB_SECONDS / 2, 0.85f, Ease.OutQuad), (BOB_SECONDS, 1.1f, Ease.InQuad));
        return new Template(NAME, () =>
        {
            var tips = new SceneObject(NAME);
            tips.AddModel(ARROW, arrowMesh, gold, low);
            tips.AddModel(SHADOW, shadowMesh, light, new Vector3(0, Sparks.ABOVE_ROAD, 0));
            tips.Add<ClipPlayer>().Add(clip);
            return tips;
        });
    }
}
