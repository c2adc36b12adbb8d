/*
 * Keeps the documentation true: each command line that GuideCommand finds in the README and the
 * guides is parsed with the real command definitions of the game or the workbench, and the content
 * it names is looked up. Mistakes gathers parse errors or, if there are none, what UnknownNames
 * reports, and the test joins them all into one failure message. Most of the workbench is reached
 * by type and method name through LoadedWorkbench. Names of files that the guides tell the reader
 * to create are gathered in Added and count as known.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Quenlar.Desktop;
using Quenlar.Engine.Content;

namespace Quenlar.Workbench.Tests.Guides;

public sealed partial class GuideCommandTests
{
    private const string Game = "src/Quenlar.Desktop";
    /// <summary>
    /// Put before type names that are looked up at run time, so the compiler won't notice if a type
    /// there is renamed or moved.
    /// </summary>
    private const string Staging = "Quenlar.Workbench.Staging.";

    /// <summary>The names of the files that the guides' content examples add, such as "Screens/TipPopup", and their last parts.</summary>
    private static readonly HashSet<string> Added = [.. Directory.GetFiles(Path.Combine(GuideCommand.Root, "docs"), "*.md", SearchOption.AllDirectories)
        .SelectMany(File.ReadLines)
        .Select(line => NamedFile().Match(line))
        .Where(match => match.Success)
        .SelectMany(match => new[] { match.Groups[1].Value, match.Groups[1].Value.Split('/')[^1] })];

    [Fact]
    public void Every_command_line_of_the_guides_is_read_as_written_and_names_what_there_is()
    {
        // These two checks guard against an empty pass: if the guides' commands were no longer
        // recognized, there would be no mistakes to find either.
        Assert.Contains(GuideCommand.All, command => command is { Guide: "README.md", Project: Game });
        Assert.Contains(GuideCommand.All, command => command.Words is ["play", _, ..]);

        // Content is read with a runtime bound to the reading thread, as the workbench reads it.
        var mistakes = new List<string>();
        var reader = new Thread(() => mistakes.AddRange(GuideCommand.All.SelectMany(Mistakes)));
        reader.Start();
        // The list is read only after the thread has ended, so it needs no lock, and the assert
        // runs on the test's own thread.
        reader.Join();

        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    private static List<string> Mistakes(GuideCommand command)
    {
        RootCommand? root = command.Project switch
        {
            GuideCommand.Workbench => LoadedWorkbench.Commands,
            Game => GameCommand.Make(),
            _ => null,
        };
        if (root is null)
        {
            return [$"{command}: runs neither the game ({Game}) nor the workbench ({GuideCommand.Workbench})"];
        }

        var parsed = root.Parse(command.Words);
        var mistakes = parsed.Errors.Count > 0 ? parsed.Errors.Select(error => error.Message) : UnknownNames(parsed);
        return [.. mistakes.Select(mistake => $"{command}: {mistake}")];
    }

    /// <summary>The names of content that the command takes and that there is nothing of, looked up as the command itself would.</summary>
    private static List<string> UnknownNames(ParseResult parsed)
    {
        // Options that the parser filled in with defaults are left out, so a key means that the
        // guide really wrote that option or argument.
        var words = parsed.CommandResult.Children.Where(child => child is not OptionResult { Implicit: true })
            .ToDictionary(Name, child => child.Tokens.Select(token => token.Value).ToArray());
        string[] Given(string name) => words.GetValueOrDefault(name) ?? [];
        // Must outlive the lookups below; each arm copies its results into a list before the
        // runtime is disposed.
        using var stage = (IDisposable)LoadedWorkbench.Make($"{Staging}StageRuntime", 0);
        // The meaning of a name depends on the command: check takes any part of a path, shot with
        // --all takes a prefix such as "Screens/", and plain shot or show takes a whole name. The
        // --all arm has to come before the plain one, which would otherwise treat the prefix as a
        // name.
        return parsed.CommandResult.Command.Name switch
        {
            "check" => [.. Given("paths").Where(part => !Files().Any(path => path.Contains(part, StringComparison.Ordinal)))
                .Select(part => $"no file of the content has '{part}' in its path")],
            "shot" when words.ContainsKey("--all") => [.. Given("NAME").Where(prefix => !Subjects().Any(name => name.StartsWith(prefix, StringComparison.Ordinal)))
                .Select(prefix => $"there is nothing whose name starts with '{prefix}' to take a picture of")],
            "shot" or "show" => [.. Given("NAME").Select(Unshowable).OfType<string>()],
            "play" => [.. new[] { ("Levels", "--level"), ("Heroes", "--hero"), ("Weapons", "--weapon") }
                .Select(kind => Unplayable(kind.Item1, Given(kind.Item2))).OfType<string>()],
            _ => [],
        };
    }

    private static string Name(SymbolResult result) => result switch
    {
        ArgumentResult argument => argument.Argument.Name,
        OptionResult option => option.Option.Name,
        _ => "",
    };

    /// <summary>The content's files with the workbench's samples, and those that the guides' own examples add.</summary>
    private static IEnumerable<string> Files() =>
        ((ContentFolder)LoadedWorkbench.Call("Quenlar.Workbench.WorkbenchContent", "WithSamples", ContentFolder.Locate())).Files.Concat(Added);

    private static IEnumerable<string> Subjects() =>
        ((IEnumerable<object>)LoadedWorkbench.Call($"{Staging}Stager", "All"))
            .SelectMany(stager => (IEnumerable<string>)LoadedWorkbench.Ask(stager, "Names"));

    /// <summary>
    /// Gives null for a name that can be shown, otherwise the workbench's own message. Only
    /// HostException counts as an unknown name; other exceptions go through and stop the test.
    /// </summary>
    private static string? Unshowable(string name)
    {
        if (Added.Contains(name))
        {
            return null;
        }

        try
        {
            LoadedWorkbench.Call($"{Staging}Stager", "For", name);
            return null;
        }
        catch (HostException unknown)
        {
            return unknown.Message;
        }
    }

    private static string? Unplayable(string kind, string[] names)
    {
        try
        {
            // The kind is also the name of the Roster method to call. The array is wrapped in
            // another so that it arrives as one argument instead of being spread out as the
            // argument list.
            LoadedWorkbench.Call("Quenlar.Workbench.Playing.Roster", kind, [names.Where(name => !Added.Contains(name)).ToArray()]);
            return null;
        }
        catch (HostException unknown)
        {
            return unknown.Message;
        }
    }

    /// <summary>
    /// Matches a comment line that holds nothing but a file path: "#
    /// content/Resources/Screens/TipPopup.prefab" gives "Screens/TipPopup", without the leading
    /// folders and the extension.
    /// </summary>
    [GeneratedRegex(@"^\s*#\s*(?:content/)?(?:Resources/)?(\S+)\.[a-z]+\s*$")]
    private static partial Regex NamedFile();
}
