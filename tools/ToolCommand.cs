using System.CommandLine;
using Toneway.Tools.Demos;
using Toneway.Tools.Levels;
using Toneway.Tools.Music;
using Toneway.Tools.Previews;

namespace Toneway.Tools;

/// <summary>The program's commands, whose usage reads as the command that the README gives.</summary>
public static class ToolCommand
{
    public const string USAGE = "dotnet run -c Release --project tools --";

    public static RootCommand Create() => new("Toneway's authoring and developer tools.")
    {
        HelpName = USAGE,
        Subcommands = { LevelCommand.Create(), PreviewCommand.Create(), DemoCommand.Create(), SongsCommand.Create() },
    };
}
