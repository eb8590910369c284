using Toneway.Engine.Phone;

namespace Toneway.Content.Ui;

/// <summary>The toast, the busy notice, the network-error dialog and the guide's speech bubble.</summary>
internal static class NoticeTemplates
{
    private const float TOAST_Y = 102;
    private const float TOAST_Y_OVER_BANNER = 204;
    private const float TOAST_PADDING = 56;

    // It rises at the foot of the screen, or higher where something there must be pressed or read, and is as wide
    // as its words.
    public static SceneObject Toast()
    {
        var (below, inPlace) = (new Vector2(0, -40), Vector2.Zero);
        var show = new MotionClip(MessagePanelMediator.ANIM_NAME)
            .Fade("", (0, 0), (0.12f, 1), (1.7f, 1), (2, 0))
            .Scale("", (0, 0.85f), (0.25f, 1, Ease.OutBack));
        foreach (var part in (string[])["Backing", "Glass", "TxtInfo"])
        {
            show.AnchoredPosition(part, (0, below), (0.25f, inPlace, Ease.OutCubic), (1.7f, inPlace), (2, below));
        }

        return Kit.Panel("MessagePanel",
            Kit.Group("MessaageItem",
                Kit.Picture("Backing", "panels/slab-solid").Stretched().Tinted(Palette.Night),
                Kit.Picture("Glass", "panels/slab-active").Stretched(),
                Kit.Text("TxtInfo", TextStyle.Heading with { Size = 40 }).Stretched(TOAST_PADDING, TOAST_PADDING, 0, 0))
            .Sized(Kit.CARD_WIDTH, 132).AtBottom(PhoneBridge.IsPhone ? TOAST_Y_OVER_BANNER : TOAST_Y)
            .Grouped(alpha: 0).WithClips(show));
    }

    // It stands between two screens: the one that is going is all but gone behind it, so nothing reads through.
    public static SceneObject Busy() => Kit.Dialog("LoadingTipsPanel",
        Kit.Backdrop("Night").Tinted(Color.White, 0.9f),
        Kit.Group("Content",
            Kit.Picture("Shade", "effects/glow").Sized(1500, 1200).Tinted(Palette.Night),
            Kit.Light("Light", Palette.Violet, 700).At(0, 90),
            Kit.Orbit("LoadingAnim", icon: "bike").At(0, 90).Inactive(),
            Kit.Text("TxtTips", TextStyle.Label, width: 900).At(0, -150))
        .Grouped());

    public static SceneObject NetError() => Kit.Dialog("NetErrorPanel",
        Kit.Window("Content", width: 920, height: 820,
            Kit.Title("TxtTitle"),
            Kit.Light("Light", Palette.Red, 400, alpha: 0.4f).At(0, 110),
            Kit.Icon("Icon", "offline", 140).At(0, 110).Tinted(Palette.Red),
            Kit.Body("TxtContent", width: 780, height: 150).At(0, -70),
            Kit.MainButton("BtnReload", label: "TxtBtnReload", icon: "replay").AtBottom(64),
            Kit.CloseButton("BtnClose")));

    // It sits in the sky and catches no touch, so the player can steer while the guide talks.
    public static SceneObject SpeechBubble() => Kit.Panel("NpcTipsPanel",
        Kit.Group("Content",
            Kit.Picture("Bubble", "panels/bubble").Stretched(216, 0, 0, 0),
            Kit.Picture("Guide", "figures/guide").Sized(216).AtTopLeft(0, -14).Playing(Clips.Pulse(1.04f)),
            Kit.Text("TxtName", TextStyle.Label with { Size = 34, Color = Palette.Cyan, Spacing = 3 }, width: 200)
                .AtTopLeft(8, 204).Translated(1015101).Shadowed(),
            Kit.Body("TxtDesc", width: 0, height: 0).Stretched(308, 48, 24, 24).Aligned(Alignment.Left))
        .Sized(Kit.CARD_WIDTH, 232).AtTop(196).Grouped(alpha: 0));
}
