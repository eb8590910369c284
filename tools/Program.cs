using System.CommandLine;

var root = new RootCommand("Toneway's authoring and developer tools.");
root.Add(Toneway.Tools.Levels.LevelCommand.Create());
root.Add(Toneway.Tools.Previews.PreviewCommand.Create());
root.Add(Toneway.Tools.Demos.DemoCommand.Create());
return await root.Parse(args).InvokeAsync();
