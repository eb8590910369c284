/*
 * Declares the preview command with its mode option and its action. When the command runs, the
 * level source hands over a road, and the scene is staged for it in a tool window with the chosen
 * mode.
 */
using System.CommandLine;
using Toneway.Tools.Levels;

namespace Toneway.Tools.Previews;

/// <summary>The <c>preview</c> command: builds a song's road and rides it in a window.</summary>
public static class PreviewCommand
{
    public static Command Create()
    {
        var command = new Command("preview", "Ride the road that the level command would lay out.");
        var source = new LevelSource(command);
        // When the option is left out, the mode is the enumeration's zero value, Final.
        var mode = new Option<PreviewMode>("--mode")
        {
            Description = "final: as the game rides it. paced: each ring met on its press, under a level camera. "
                + "timing: one ride to measure the rings, then one at the corrected pace.",
            HelpName = "final|paced|timing",
        };
        command.Add(mode);
        command.SetAction(options => source.Use(
            options,
            road => ToolWindow.Run("Toneway road preview", () => PreviewScene.Show(road, options.GetValue(mode)))));
        return command;
    }
}
