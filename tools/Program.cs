using System.CommandLine;

var root = new RootCommand("Toneway's authoring and developer tools.");
root.Add(Toneway.Tools.Levels.LevelCommand.Create());
return await root.Parse(args).InvokeAsync();
