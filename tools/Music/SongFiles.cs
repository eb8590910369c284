using Toneway.Tools.Music.Notation;

namespace Toneway.Tools.Music;

/// <summary>Where the scores and everything made from them lie in a checkout.</summary>
public sealed class SongFiles(string root)
{
    private const string SOLUTION = "Toneway.slnx";

    /// <summary>The checkout in which this program was built.</summary>
    /// <exception cref="IOException">The program lies outside a checkout.</exception>
    public static SongFiles OfCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, SOLUTION)))
        {
            folder = folder.Parent ?? throw new IOException($"No folder above this program holds {SOLUTION}.");
        }

        return new SongFiles(folder.FullName);
    }

    public static string AudioAddress(Song song) =>
        song.IsTutorial ? "tutorial/tutorial.mp3" : $"songs/audio/{song.Id}.mp3";

    public static string LevelAddress(Song song) =>
        song.IsTutorial ? "tutorial/tutorial.json" : $"songs/levels/{song.Id}.json";

    public string Scores => Path.Combine(root, "tools", "Music", "scores");

    public string List => Asset("songs/list.json");

    public string EngineLoop => Asset("sounds/engine/EngineLoop.wav");

    public string Asset(string address) => Path.Combine(root, "assets", address);

    public string Sound(string name) => Asset($"sounds/{name}.wav");

    public string Beats(Song song) => Path.Combine(root, "tools", "Music", "beats", $"{song.Id}.json");

    /// <summary>Every score, the tutorial first and the rest in the order of the song list.</summary>
    public Song[] ReadSongs() =>
    [
        .. Directory.GetFiles(Scores, "*" + ScoreReader.EXTENSION).Select(ScoreReader.Read).OrderBy(song => song.Order),
    ];
}
