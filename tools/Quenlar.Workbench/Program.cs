using System.CommandLine;
using Quenlar.Workbench;
using Quenlar.Workbench.Bench;
using Quenlar.Workbench.Killing;
using Quenlar.Workbench.Playing;
using Quenlar.Workbench.Shots;

var root = new RootCommand("The Quenlar workbench: checks, pictures and plays the game's content.");
root.Add(new CheckCommand());
root.Add(new ShotCommand());
root.Add(new ShowCommand());
root.Add(new PlayCommand());
root.Add(new BenchCommand());
root.Add(new KillCommand());
return root.Parse(args).Invoke();
