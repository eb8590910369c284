using System.Text.Json.Nodes;
using Toneway.Tests.Fixtures;

namespace Toneway.Tests.Music;

/// <summary>A game with its tables loaded, and a server that offers songs to it.</summary>
internal sealed class SongLibrary : IDisposable
{
    public const string LIST = "songs/list.json";
    public const string COVER =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle r="4"/></svg>""";

    /// <param name="port">That of an earlier library, whose addresses this one then serves at; 0 for any.</param>
    public SongLibrary(string? dataFolder = null, int port = 0)
    {
        Server = new LoopbackServer(port: port);
        Host = new TestHost(dataFolder) { Server = Server.Address };
        Host.Await(TableTool.Build());
    }

    public LoopbackServer Server { get; }

    public TestHost Host { get; }

    /// <summary>
    /// Serves a song's files as <c>ID.mp3</c>, <c>ID.svg</c> and its level, and gives its row of the list.
    /// </summary>
    public JsonObject Song(string id)
    {
        Server.Serve($"songs/levels/{id}.json", $"level of {id}");
        return new JsonObject
        {
            ["musicId"] = id,
            ["musicFile"] = Server.Serve($"{id}.mp3", Fixture.Read(Fixture.CLICKS)),
            ["coverFile"] = Server.Serve($"{id}.svg", COVER),
            ["ex_listen"] = "500",
            ["json_pelu"] = $"scores/{id}.level.json",
        };
    }

    /// <summary>Serves these rows as the list, and lets the game try to load it.</summary>
    public WebResult Load(params JsonObject[] rows) => Load(new JsonArray(rows).ToJsonString());

    public WebResult Load(string list)
    {
        Server.Serve(LIST, list);
        var result = WebResult.InProgress;
        Host.Await(MusicCenter.Instance.Initialize(() => result = WebResult.Success, failure => result = failure));
        return result;
    }

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
    }
}
