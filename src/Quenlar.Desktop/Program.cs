using System.CommandLine;
using Quenlar.Desktop;

var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => "game" };
scene.AcceptOnlyFromAmong("game", "debug", "navigator");
var saveFolder = new Option<string?>("--save-dir")
{
    Description = "The folder for saves and the log.",
    HelpName = "DIR",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = result =>
    {
        var folder = result.Tokens[0].Value;
        if (folder.Length == 0)
        {
            result.AddError("--save-dir takes a folder, not an empty name.");
        }

        return folder;
    },
};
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
    host.Run(() => LoadScene(result.GetRequiredValue(scene)));
    return 0;
}));
return command.Parse(args).Invoke();

static void LoadScene(string option)
{
    var name = $"Scenes/{char.ToUpperInvariant(option[0])}{option[1..]}";
    Assets.Require<SceneObject>(name);
    Scene.Load(name);
}
