/*
 * Registers the audio, beats, difficulty and seed options on a command and later reads them back
 * to build its road. The constructor must run while the command is being set up, since Use looks
 * the values up in the parse result by these same option objects. The command says what happens to
 * the road in a callback, whose result becomes the exit code.
 */
using System.CommandLine;

namespace Toneway.Tools.Levels;

/// <summary>The options by which a command is told what to build a level from.</summary>
internal sealed class LevelSource
{
    private readonly Option<FileInfo> _audio = new("--audio") { Description = "The song, an MP3.", Required = true };
    private readonly Option<FileInfo> _beats = new("--beats") { Description = "Its beat file.", Required = true };
    private readonly Option<int> _seed =
        new Option<int>("--seed") { Description = "Another seed gives another road and city." }.WholeNumber();

    private readonly Option<DifficultyType> _difficulty = new Option<DifficultyType>("--difficulty")
    {
        Description = "How fast the road is, and how much steering it asks for.",
        DefaultValueFactory = _ => DifficultyType.Normal,
    }.OneOf();

    public LevelSource(Command command)
    {
        command.Add(_audio);
        command.Add(_beats);
        command.Add(_difficulty);
        command.Add(_seed);
    }

    /// <summary>Builds the road and hands it on. Bad input or a failed write is reported as exit code 1.</summary>
    public int Use(ParseResult options, Func<FinalRoad, int> use)
    {
        try
        {
            var song = ReadSong(options.GetRequiredValue(_audio));
            var beatFile = options.GetRequiredValue(_beats);
            var beats = BeatFile.Parse(File.ReadAllText(beatFile.FullName), beatFile.ToString());
            // The callback runs inside the try, so its own InvalidDataException or failed write
            // ends as exit code 1 too.
            return use(LevelBuilder.BuildRoad(beats, song, options.GetValue(_difficulty), options.GetValue(_seed)));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            options.InvocationConfiguration.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static AudioClip ReadSong(FileInfo file)
    {
        // Only InvalidDataException is reworded, to name the audio file. A missing file keeps its
        // own message and is caught in Use.
        try
        {
            return AudioClip.FromMp3(file.Name, File.ReadAllBytes(file.FullName));
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"The audio {file.FullName} cannot be read: {error.Message}", error);
        }
    }
}
