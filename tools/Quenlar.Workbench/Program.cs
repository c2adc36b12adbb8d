using System.CommandLine;
using Quenlar.Workbench;

var root = new RootCommand("The Quenlar workbench: checks, pictures and plays the game's content.");
root.Add(new CheckCommand());
return root.Parse(args).Invoke();
