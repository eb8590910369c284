/*
 * Makes entering a song fail at two points, the download of its level and the building of its
 * scene, and checks that the error dialog leads on from there. Both tests boot to the menus first
 * and plant the fault afterwards, so that the boot itself succeeds.
 */
namespace Toneway.Tests.Screens;

public sealed class LoadingTests
{
    [Theory]
    [InlineData("BtnReload", PanelType.Game)]
    [InlineData("BtnClose", PanelType.Main)]
    public void A_level_that_fails_to_download_can_be_tried_again_or_given_up(string button, PanelType next) =>
        Sandbox.Run(() =>
        {
            using var server = new LoopbackServer();
            using var host = new TestHost { Server = server.Address };
            // The server hands out the host's own asset folder, so levels travel over the loopback
            // connection, where a fault can be set per path.
            server.Folder = host.AssetFolder;
            host.BootToMenus();
            var song = MusicCenter.Instance.ValidMusic[0].musicId;
            server.SetFault($"songs/levels/{song}.json", ServerFault.NotFound);
            CustomUtlis.EnterLevel(song);
            host.WaitFor(PanelType.NetError);
            host.Run(0.4);
            Assert.StartsWith("This song could not be loaded", host.TextOf("NetErrorPanel/TxtContent"));

            // The fault is lifted before the tap; otherwise the reload would meet it again and the
            // run would never open.
            server.SetFault($"songs/levels/{song}.json", ServerFault.None);
            host.Tap($"NetErrorPanel/{button}");
            host.WaitUntil(() => !TestHost.IsOpen(PanelType.Loading));
            Assert.True(TestHost.IsOpen(next));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_scene_that_fails_gets_the_dialog_and_leads_back_to_the_menus(bool loads) => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { "broken scene" } };
        host.BootToMenus();
        // With false the factory throws before there is a template; with true it returns one that
        // throws when its content is built.
        AssetStore.Register(SceneNames.AddressableGameScene, () => loads
            ? new SceneTemplate("Game", () => throw new InvalidDataException("broken scene"))
            : throw new InvalidDataException("broken scene"));
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[0].musicId);
        host.WaitFor(PanelType.NetError);
        host.Run(0.4);
        host.Tap("NetErrorPanel/BtnClose");

        host.WaitUntil(() => Stage.SceneName == SceneNames.Main && host.CanTap("BtnSetting"));
    });
}
