using System.CommandLine;

var root = new RootCommand("The Quenlar workbench: checks, pictures and plays the game's content.");
return root.Parse(args).Invoke();
