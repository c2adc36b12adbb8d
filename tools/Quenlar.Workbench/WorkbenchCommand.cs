/*
 * Builds the root of the command line, where a new command has to be added to the initializer in
 * Make before it can be called by name.
 */
using System.CommandLine;
using Quenlar.Workbench.Bench;
using Quenlar.Workbench.Killing;
using Quenlar.Workbench.Playing;
using Quenlar.Workbench.Shots;

namespace Quenlar.Workbench;

/// <summary>The workbench's command line, with each of its commands.</summary>
internal static class WorkbenchCommand
{
    public static RootCommand Make() => new("The Quenlar workbench: checks, pictures and plays the game's content.")
    {
        new CheckCommand(),
        new ShotCommand(),
        new ShowCommand(),
        new PlayCommand(),
        new BenchCommand(),
        new KillCommand(),
    };
}
