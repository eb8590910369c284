/*
 * Checks the short-lived messages that lie over other screens: toast, busy notice, error dialog,
 * curtain and guide. The tests start from Launch, which brings up the framework and sounds without
 * the menus, then open a notice and step time to see when it changes, acts or goes.
 */
namespace Toneway.Tests.Screens;

public sealed class NoticeTests
{
    [Fact]
    public void A_second_toast_starts_over_and_neither_is_in_the_way() => Sandbox.Run(() =>
    {
        using var host = Launch();
        UIUtlis.ShowMessage("first");
        // The second toast comes at 1.5 s. At 3 s it is still up, being 1.5 s old, and at 3.6 s it
        // is gone, so its time counts from its own start.
        host.Run(1.5);
        UIUtlis.ShowNoAdTip(() => Assert.Fail("Rewarded while offline."));
        host.Run(1.5);

        Assert.Equal("No network connection", host.TextOf("MessaageItem/TxtInfo"));
        Assert.True(host.IsShown("MessaageItem"));
        Assert.Null(EventSystem.HitTest(host.Find("MessaageItem").Transform.Position.AsVector2()));
        host.Run(0.6);
        Assert.False(host.IsShown("MessaageItem"));
    });

    [Fact]
    public void A_busy_notice_changes_its_line_and_stays_closed_when_closed_while_easing_in() => Sandbox.Run(() =>
    {
        using var host = Launch();
        UIUtlis.ShowLoadingTips("one");
        UIUtlis.ShowLoadingTips("two");
        // At 0.05 s the panel is still easing in, so the close has to win over an opening that is
        // under way.
        host.Run(0.05);
        Assert.Equal("two", host.TextOf("TxtTips"));

        UIUtlis.HideLoadingTips();
        host.Run(0.5);
        Assert.False(host.IsShown("LoadingTipsPanel/TxtTips"));
    });

    [Fact]
    public void A_reload_that_fails_at_once_leaves_the_dialog_to_press_again() => Sandbox.Run(() =>
    {
        using var host = Launch();
        var tries = 0;
        // The dialog's reload callback opens the same dialog again while the press is still being
        // handled. One direct call and two presses make three tries, and the dialog must survive
        // each.
        Fail();
        for (var press = 0; press < 2; press++)
        {
            host.Run(0.4);
            Assert.False(host.CanTap("NetErrorPanel/BtnClose"));
            host.Tap("NetErrorPanel/BtnReload");
        }

        Assert.Equal(3, tries);
        Assert.True(TestHost.IsOpen(PanelType.NetError));

        void Fail()
        {
            tries++;
            UIUtlis.ShowNetErrorPanel(1008002, Fail, canClose: false);
        }
    });

    [Fact]
    public void The_curtain_acts_at_its_middle_unless_it_is_closed_before() => Sandbox.Run(() =>
    {
        using var host = Launch();
        var actedAt = new List<float>();
        UIManager.Instance.OpenPanel(PanelType.SwitchSplash, () => actedAt.Add(Time.Now));
        // Closing at 0.1 s comes before the middle, so the first action must not run.
        // Assert.Single below proves it, since both curtains add to the same list.
        host.Run(0.1);
        UIManager.Instance.CloseAll();
        host.Run(1);

        var start = Time.Now;
        UIManager.Instance.OpenPanel(PanelType.SwitchSplash, () => actedAt.Add(Time.Now));
        host.RunUntil(() => !TestHost.IsOpen(PanelType.SwitchSplash));
        Assert.Equal((start + Time.Now) / 2, Assert.Single(actedAt), 0.03f);
    });

    [Fact]
    public void The_guide_talks_for_her_time_or_until_a_listed_notice() => Sandbox.Run(() =>
    {
        using var host = Launch();
        UIUtlis.ShowNpcTips(1015003, duration: 1);
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnGameStart);
        // No notice is listed here, so OnGameStart is ignored. The fade begins after 1 s, stands
        // at half at 1.25 s and is over by 1.55 s.
        host.Run(1.25);
        Assert.Equal(0.5f, host.Find("NpcTipsPanel/Content").Require<CanvasGroup>().Alpha, 0.05f);
        host.Run(0.3);
        Assert.False(TestHost.IsOpen(PanelType.NPCTips));

        UIUtlis.ShowNpcTips(1015001, duration: 3, TutorialNoticeId.OnGameStart);
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnResumeByRevival);
        Assert.True(TestHost.IsOpen(PanelType.NPCTips));
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnGameStart);
        Assert.False(TestHost.IsOpen(PanelType.NPCTips));
    });

    /// <summary>
    /// The network is marked unreachable, which the toast test needs to get its offline message.
    /// </summary>
    private static TestHost Launch()
    {
        var host = new TestHost { IsNetworkReachable = false };
        host.Await(CorvaneFramework.Launch());
        host.Await(Sounds.Instance.Initialize());
        return host;
    }
}
