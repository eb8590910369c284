namespace Toneway.Game.Ride;

/// <summary>Makes bright things glow: what exceeds a threshold is blurred and added back to the picture.</summary>
public sealed class MobileBloom : PostEffect
{
    private const int PASS_PREFILTER = 0;
    private const int PASS_BLUR = 1;
    private const int PASS_COMBINE = 2;

    /// <summary>For one to four passes, what the picture's size is divided by at each step.</summary>
    private static readonly int[][] _chains = [[2], [4, 2], [4, 8, 4], [4, 8, 16, 8, 4]];

    public float BloomDiffusion { get; set; } = 2f;

    public Color BloomColor { get; set; } = Color.White;

    public float BloomAmount { get; set; } = 1f;

    public float BloomThreshold { get; set; }

    public float BloomSoftness { get; set; }

    public Material material { get; set; } = null!;

    public int numberOfPasses => Maths.Clamp((int)MathF.Ceiling(BloomDiffusion * 4f), 1, _chains.Length);

    private float BlurAmount
    {
        get
        {
            var spread = BloomDiffusion * 4f;
            return numberOfPasses == 1 ? spread
                : BloomDiffusion > 1f ? BloomDiffusion
                : (spread - MathF.Floor(spread - 0.001f)) * 0.5f + 0.5f;
        }
    }

    /// <summary>Says ahead which blits the effect draws with its material, so that they are ready for the first ride.</summary>
    public static void DeclareBlits(Material material) =>
        Declare(material, PASS_PREFILTER, PASS_BLUR, PASS_COMBINE);

    public override void Render(DrawList list, RenderTexture source, RenderTexture? destination)
    {
        var knee = BloomThreshold * BloomSoftness;
        var curve = new Vector4(BloomThreshold, BloomThreshold - knee, 2f * knee, 1f / (4f * knee + 0.00001f));
        material.Set("_BlurAmount", BlurAmount)
            .Set("_BloomColor", BloomColor * BloomAmount)
            .Set("_BloomData", curve);

        // With nothing to add, the last pass alone copies the picture.
        var bloom = BloomDiffusion == 0f && BloomAmount == 0f ? null : Blur(list, source);
        material.Set("_BloomTex", bloom);
        list.Blit(source, destination, material, PASS_COMBINE);
        bloom?.Return();
    }

    private RenderTexture? Blur(DrawList list, RenderTexture source)
    {
        RenderTexture? blurred = null;
        foreach (var divisor in _chains[numberOfPasses - 1])
        {
            var next = RenderTexture.Borrow(source.Width / divisor, source.Height / divisor);
            list.Blit(blurred ?? source, next, material, blurred is null ? PASS_PREFILTER : PASS_BLUR);
            blurred?.Return();
            blurred = next;
        }

        return blurred;
    }
}
