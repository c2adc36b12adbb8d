/*
 * Make describes the options and ties them to an action that builds the host and runs it on the
 * chosen scene. The action runs inside Failures.Report, so an exception becomes a message and exit
 * code 1.
 */
using System.CommandLine;

namespace Quenlar.Desktop;

/// <summary>The game's command line: its options, and the game that it starts.</summary>
public static class GameCommand
{
    public static RootCommand Make()
    {
        var scene = CommonOptions.OneOf("--scene", "The scene to start in.", "game", "debug", "navigator");
        scene.DefaultValueFactory = _ => "game";
        var saveFolder = CommonOptions.Folder("--save-dir", "The folder for saves and the log.");
        var size = CommonOptions.Size("The window's size in points.");
        var seed = CommonOptions.Seed();

        var command = new RootCommand("Quenlar, a stealth action game. Drag to sneak.") { scene, saveFolder, size, seed };
        command.SetAction(result => Failures.Report(() =>
        {
            var host = new DesktopHost
            {
                Size = result.GetValue(size),
                Seed = result.GetValue(seed) ?? Random.Shared.Next(),
                SaveFolder = result.GetValue(saveFolder) ?? DesktopHost.DefaultSaveFolder,
            };
            host.Run(() => LoadScene(result.GetRequiredValue(scene)!));
            return 0;
        }));
        return command;
    }

    private static void LoadScene(string option)
    {
        // "debug" becomes "Scenes/Debug". The word must not be empty, as its first letter is read.
        var name = $"Scenes/{char.ToUpperInvariant(option[0])}{option[1..]}";
        // If this throws, Scene.Load is never reached.
        Assets.Require<SceneObject>(name);
        Scene.Load(name);
    }
}
