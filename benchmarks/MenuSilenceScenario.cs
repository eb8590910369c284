/*
 * Drives the game through a fixed script on the calling thread, while a Hand moves the pointer
 * from a thread of its own. Each wait, tap and swipe comes down to RunUntil, which runs frames and
 * has MusicWatch note each one under the latest Mark. Once the host and the hand are gone, Run
 * sets those notes against the recorded sound and prints the figure.
 */
using System.Diagnostics;
using Toneway.Desktop;
using Toneway.Game.Screens;

namespace Toneway.Benchmarks;

/// <summary>
/// A first start in the real window, in real time, with the sound recorded: the boot, the tutorial's loading and its
/// wait for the first touch, then a minute in the menus, swiping the carousel, opening the songs, claiming coins and
/// visiting the garage. It finds the longest silence inside music that nothing in the game stopped or paused.
/// </summary>
internal sealed class MenuSilenceScenario
{
    private const double TUTORIAL_WAIT_SECONDS = 30;
    private const double MENU_SECONDS = 60;
    private const double SWIPE_SECONDS = 0.25;

    private readonly DesktopHost _host;
    private readonly Hand _hand;
    private readonly MusicWatch _music = new();

    private MenuSilenceScenario(DesktopHost host, Hand hand) => (_host, _hand) = (host, hand);

    public static void Run()
    {
        using var folder = new TemporaryFolder();
        var sound = new SoundRecording(folder["sound.raw"]);
        MenuSilenceScenario scenario;
        // Hand needs the open window, so it comes second and is disposed first, joining its thread
        // while the host still exists. The scenario is declared outside because its notes are read
        // after both have ended.
        using (var host = new DesktopHost(new DesktopOptions(folder.Path) { Size = new(540, 960) }))
        using (var hand = new Hand())
        {
            scenario = new MenuSilenceScenario(host, hand);
            scenario.Play();
        }

        var silences = new Silences(sound, folder["sound.raw"], scenario._music.Frames);
        scenario._music.ReportLongFrames();
        silences.Report();
        Figures.Print("menu_silence_ms", silences.LongestInsideMusicMs);
    }

    private void Play()
    {
        GameContent.Register();
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(() => TestHost.IsOpen(PanelType.Game) && !TestHost.IsOpen(PanelType.Loading)
            && TempData.HasInstance && TestHost.TryPointOn("GamePanel/InputView") is not null);
        Mark("the tutorial waits");
        RunFor(TUTORIAL_WAIT_SECONDS);

        // As a player who has been through the tutorial comes home from it.
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
        Mark("leaving the tutorial");
        CustomUtlis.BackMain();
        RunUntil(() => TestHost.IsOpen(PanelType.Main));
        Mark("home");
        RunFor(3);

        // The end is set before the scripted steps, which take at least 33 s (two swipes of 2.75 s
        // and eleven taps of 2.5 s), so at most 27 s of the 60 are left for swiping back and
        // forth.
        var end = Time.Real + MENU_SECONDS;
        Swipe(toLeft: false);
        Swipe(toLeft: true);
        Tap("BtnMusic", "songs");
        Tap("BtnRecommond", "home");
        Tap("BtnAdminInfo", "career");
        Tap("CareerPanel/BtnGet", "claim");
        Tap("BtnFreeCoin", "free coin");
        Tap("CareerPanel/BtnClose", "home");
        Tap("BtnAddCoin", "free coins");
        Tap("GetCoinPanel/BtnAd", "claim");
        Tap("BtnMoto", "garage");
        Tap("BtnMusic", "songs");
        Tap("BtnRecommond", "home");
        for (var toLeft = false; Time.Real < end; toLeft = !toLeft)
        {
            Swipe(toLeft);
        }
    }

    private void Swipe(bool toLeft)
    {
        Mark(toLeft ? "swipe left" : "swipe right");
        var (from, to) = (new Vector2(300f, 1400f), new Vector2(800f, 1400f));
        (from, to) = toLeft ? (to, from) : (from, to);
        _hand.Touch(from);
        var start = Time.Real;
        RunUntil(() =>
        {
            // The aim follows the time elapsed: 0.125 s in, the pointer heads for x = 550, halfway
            // from 300 to 800. The cap at 1 keeps a late frame from overshooting.
            _hand.Aim(Vector2.Lerp(from, to, Math.Min((Time.Real - start) / (float)SWIPE_SECONDS, 1f)));
            return Time.Real - start >= SWIPE_SECONDS;
        });
        _hand.Lift();
        RunFor(2.5);
    }

    private void Tap(string path, string what)
    {
        // A control out of reach is reported and skipped, but the wait still follows, so the later
        // steps keep their pace.
        if (TestHost.TryPointOn(path) is { } at)
        {
            Mark(what);
            _hand.Tap(at);
        }
        else
        {
            Console.Error.WriteLine($"{path} was out of reach.");
        }

        RunFor(2.5);
    }

    private void Mark(string what) => _music.Mark(what);

    private void RunFor(double seconds)
    {
        var until = Time.Real + seconds;
        RunUntil(() => Time.Real >= until);
    }

    private void RunUntil(Func<bool> isDone)
    {
        // The limit of 120 s holds for each call, so a RunFor must ask for less. The start is
        // taken before the frame, since MusicWatch measures a frame as the gap between two starts.
        var patience = Stopwatch.StartNew();
        while (!isDone())
        {
            var start = Stopwatch.GetTimestamp();
            _host.RunFrame();
            _music.Note(start);
            if (patience.Elapsed.TotalSeconds > 120)
            {
                throw new TimeoutException("The game did not get where it was led.");
            }
        }
    }
}
