using System.CommandLine;
using Toneway.Tools.Demos;
using Toneway.Tools.Levels;
using Toneway.Tools.Music;
using Toneway.Tools.Previews;

var root = new RootCommand("Toneway's authoring and developer tools.")
{
    LevelCommand.Create(),
    PreviewCommand.Create(),
    DemoCommand.Create(),
    SongsCommand.Create(),
};
return await root.Parse(args).InvokeAsync();
