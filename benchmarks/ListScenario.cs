using System.Text.Json.Nodes;

namespace Toneway.Benchmarks;

/// <summary>Scrolls the song list, long and short.</summary>
internal static class ListScenario
{
    private const int SWIPES = 600;
    private const int FRAMES_PER_SWIPE = 30;
    private const int SHORT = 50;
    private const int LONG = 5000;
    private const int GAMES_OF_EACH = 4;

    public static void Run()
    {
        // Each list needs a game of its own; the list carries the result out of the sandbox. Now and then a game runs
        // every frame a third slower than the next one does, whichever list it shows, so each length is judged by the
        // fastest of its games rather than by pairs, of which a single slow game spoils one.
        var medians = new List<(int Songs, double Median)>();
        foreach (var songs in Enumerable.Repeat<int[]>([SHORT, LONG], GAMES_OF_EACH).SelectMany(pair => pair))
        {
            Sandbox.Run(() => medians.Add((songs, MedianFrame(songs))));
        }

        Console.Error.WriteLine("list frames, median µs by game: " + string.Join(", ", medians.Select(game =>
            $"{game.Songs} songs {game.Median * 1000:0}")));
        Figures.Print("long_list_ratio", Fastest(LONG) / Fastest(SHORT));

        double Fastest(int songs) => medians.Where(game => game.Songs == songs).Min(game => game.Median);
    }

    private static double MedianFrame(int songs)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        server.Serve("songs/list.json", RepeatedList(songs));
        host.Server = server.Address;
        host.BootToMenus();
        host.Tap("BtnMusic");
        host.Run(1);

        var frames = new List<double>();
        for (var swipe = 0; swipe < SWIPES; swipe++)
        {
            // Down the list and back, so that the short one never rests against its end.
            var step = new Vector2(0f, swipe / 8 % 2 == 0 ? 20f : -20f);
            host.Press(new Vector2(400f, 900f) - step * FRAMES_PER_SWIPE / 2f);
            for (var frame = 0; frame < FRAMES_PER_SWIPE; frame++)
            {
                Input.Post(new InputEvent(InputKind.PointerMove, Input.PointerPosition + step));
                frames.Add(host.TimedStep());
            }

            Input.Post(new InputEvent(InputKind.PointerUp, Input.PointerPosition));
        }

        return frames.Skip(frames.Count / 2).Median();
    }

    private static string RepeatedList(int songs)
    {
        var shipped = JsonNode.Parse(File.ReadAllText(AssetStore.PathOf("songs/list.json")))!.AsArray();
        return new JsonArray([.. Enumerable.Range(0, songs).Select(Renamed)]).ToJsonString();

        JsonNode Renamed(int index)
        {
            var song = shipped[index % shipped.Count]!.DeepClone();
            song[nameof(MusicInfo.musicId)] = $"song-{index}";
            return song;
        }
    }
}
