using System.CommandLine;

var root = new RootCommand("Toneway's authoring and developer tools.");
return await root.Parse(args).InvokeAsync();
