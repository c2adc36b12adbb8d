using System.CommandLine;
using Quenlar.Desktop.Windowing;

namespace Quenlar.Desktop;

/// <summary>The command-line options that the game and the workbench share.</summary>
public static class CommonOptions
{
    public static Option<int?> Seed() => new("--seed") { Description = "Seeds the random generator.", HelpName = "N" };

    public static Option<WindowSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            if (!WindowSize.TryParse(result.Tokens[0].Value, out var size))
            {
                result.AddError($"--size takes WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}.");
            }

            return size;
        },
    };
}
