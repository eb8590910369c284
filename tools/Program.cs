using System.CommandLine;

var root = new RootCommand("Toneway's authoring and developer tools.");
root.Add(Toneway.Tools.Levels.LevelCommand.Create());
root.Add(Toneway.Tools.Previews.PreviewCommand.Create());
root.Add(Toneway.Tools.Demos.DemoCommand.Create());
root.Add(Toneway.Tools.Music.SongsCommand.Create());
return await root.Parse(args).InvokeAsync();
