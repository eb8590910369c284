namespace Toneway.Content.Ui;

/// <summary>The toast, the busy notice, the network-error dialog and the guide's speech bubble.</summary>
internal static class NoticeTemplates
{
    public static SceneObject Toast()
    {
        var show = new MotionClip(MessagePanelMediator.ANIM_NAME)
            .Fade("", (0, 0), (0.12f, 1), (1.7f, 1), (2, 0))
            .Scale("", (0, 0.85f), (0.25f, 1, Ease.OutBack))
            .AnchoredPosition(
                "", (0, new(0, 490)), (0.25f, new(0, 550), Ease.OutCubic), (1.7f, new(0, 550)), (2, new(0, 590)));
        return Kit.Panel("MessagePanel",
            Kit.Group("MessaageItem",
                Kit.Picture("Backing", "panels/slab-solid").Stretched().Tinted(Palette.Night),
                Kit.Picture("Glass", "panels/slab-active").Stretched(),
                Kit.Text("TxtInfo", TextStyle.Body with { Weight = FontWeight.SemiBold }).Sized(740, 88))
            .Sized(860, 140).Grouped(alpha: 0).WithClips(show));
    }

    public static SceneObject Busy() => Kit.Dialog("LoadingTipsPanel",
        Kit.Group("Content",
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
                .AtTopLeft(8, 196).Translated(1015101).Shadowed(),
            Kit.Body("TxtDesc", width: 0, height: 0).Stretched(308, 48, 24, 24).Aligned(Alignment.Left))
        .Sized(Kit.CARD_WIDTH, 232).AtTop(196).Grouped(alpha: 0));
}
