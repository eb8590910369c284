/*
 * Wires the options that LevelSource registers to an action that gets the finished road from
 * LevelSource.Use, checks its JSON form, writes it and prints a one-line tally.
 */
using System.CommandLine;

namespace Toneway.Tools.Levels;

/// <summary>The <c>level</c> command: an MP3 and a beat file in, a level file out.</summary>
public static class LevelCommand
{
    public static Command Create()
    {
        var command = new Command("level", "Lay out a level for a song.");
        var source = new LevelSource(command);
        var output = new Option<FileInfo>("--out") { Description = "The level file to write.", Required = true };
        command.Add(output);
        command.SetAction(options => source.Use(options, road =>
        {
            var (level, path) = (road.MusicJson, options.GetRequiredValue(output).FullName);
            // The check comes before the write, so a faulty level leaves whatever stands at the
            // output path untouched. The throw happens inside the callback, where LevelSource.Use
            // catches it, prints the message and returns 1.
            if (LevelFile.FindFault(level) is { } fault)
            {
                throw new InvalidDataException($"These beats make no valid level: {fault}.");
            }

            AtomicFile.Write(path, LevelFile.Write(level));
            options.InvocationConfiguration.Output.WriteLine(
                $"{path}: {road.Spline.Length:0} units of road, {CustomUtlis.CalculateMaxCombo(level)} tones, "
                + $"{road.RoadElements.ToneObstacleElements.Count} obstacles, "
                + $"{road.RoadElements.BuildingElements.Count} buildings.");
            return 0;
        }));
        return command;
    }
}
