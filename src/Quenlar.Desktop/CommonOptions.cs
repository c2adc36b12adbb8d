using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using Quenlar.Desktop.Windowing;

namespace Quenlar.Desktop;

/// <summary>
/// Makes the command-line options of the game and the workbench, so that every option reads its words alike and answers a
/// mistake the same way: "--seed takes a whole number; got 'x'.", naming the option, what it takes and what it got.
/// </summary>
public static class CommonOptions
{
    private const int MostMistypedLetters = 2;

    public static Option<int?> Seed() => Number<int>("--seed", "N", "Seeds the random generator.");

    public static Option<WindowSize?> Size(string description) => Read<WindowSize?>(
        "--size",
        "WxH",
        description,
        $"WxH, each from {WindowSize.Smallest} to {WindowSize.Largest}",
        text => WindowSize.TryParse(text, out var size) ? size : null);

    /// <summary>A folder to be made or used; an empty name is a mistake here, anything worse one for <see cref="UsableFolder"/>.</summary>
    public static Option<string?> Folder(string name, string description) =>
        Read<string?>(name, "DIR", description, "a folder", text => text.Length > 0 ? text : null);

    /// <summary>One number, or none given. Whole for an integer type, finite otherwise, and within the range.</summary>
    public static Option<T?> Number<T>(string name, string helpName, string description, T? from = null, T? to = null)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var range = new Range<T>(from ?? T.MinValue, to ?? T.MaxValue);
        return Given(
            new Option<T?>(name)
            {
                Description = description,
                HelpName = helpName,
                Arity = ArgumentArity.ZeroOrOne,
                CustomParser = result => Numbers(result, name, range) is [var number] ? number : null,
            },
            range.Takes(isBeyond: false));
    }

    /// <summary>Any count of numbers, several to a word if need be; each is read as by <see cref="Number{T}"/>.</summary>
    public static Option<T[]> Numbers<T>(string name, string helpName, string description, T? from = null, T? to = null)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var range = new Range<T>(from ?? T.MinValue, to ?? T.MaxValue);
        return Given(
            new Option<T[]>(name)
            {
                Description = description,
                HelpName = helpName,
                Arity = ArgumentArity.ZeroOrMore,
                AllowMultipleArgumentsPerToken = true,
                CustomParser = result => Numbers(result, name, range),
            },
            range.Takes(isBeyond: false));
    }

    /// <summary>One of a few words, or none given.</summary>
    public static Option<string?> OneOf(string name, string description, params string[] words) =>
        Read<string?>(name, string.Join('|', words), description, TakesOneOf(words), text => words.Contains(text) ? text : null);

    /// <summary>Any count of a few words, several to a word if need be.</summary>
    public static Option<string[]> SomeOf(string name, string description, params string[] words)
    {
        var option = Several(name, string.Join('|', words), description, TakesOneOf(words), text => words.Contains(text) ? text : null);
        option.AllowMultipleArgumentsPerToken = true;
        return option;
    }

    /// <summary>One value of any kind, or none given.</summary>
    /// <param name="takes">What the option takes, in the words that follow "--name takes".</param>
    /// <param name="read">The value that a word stands for, or null for a word that is none.</param>
    public static Option<T> Read<T>(string name, string helpName, string description, string takes, Func<string, T?> read) => Given(
        new Option<T>(name)
        {
            Description = description,
            HelpName = helpName,
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result => Each(result, name, takes, read) is [var value] ? value : default,
        },
        takes);

    /// <summary>Values of any kind, one to a word, as many as are given.</summary>
    public static Option<T[]> Several<T>(string name, string helpName, string description, string takes, Func<string, T?> read) => Given(
        new Option<T[]>(name)
        {
            Description = description,
            HelpName = helpName,
            Arity = ArgumentArity.ZeroOrMore,
            CustomParser = result => Each(result, name, takes, read),
        },
        takes);

    /// <summary>
    /// Runs a command line. A word that is written as an option and is none of the command's is named as an unknown option, with the
    /// option that it is nearest to, in place of the parser's own words, which would take it for a command.
    /// </summary>
    public static int Run(RootCommand root, string[] args)
    {
        var parsed = root.Parse(args);
        var command = parsed.CommandResult.Command;
        var given = parsed.CommandResult.Children.OfType<ArgumentResult>().SelectMany(argument => argument.Tokens).Select(token => token.Value);
        if (parsed.UnmatchedTokens.Concat(given).FirstOrDefault(IsOptionLike) is not { } unknown)
        {
            return parsed.Invoke();
        }

        Console.Error.WriteLine(UnknownOption(unknown, command));
        Console.Error.WriteLine($"See the options with {(command == root ? "" : $"{command.Name} ")}--help.");
        return 1;
    }

    /// <summary>
    /// Keeps the words of a command's argument from taking what is written as an option, so that a mistyped option is named as one,
    /// with the option that it is nearest to: "Unknown option '--fixx'; did you mean --fix?".
    /// </summary>
    public static Argument<T> TakingNoOptions<T>(this Argument<T> argument, Command command)
    {
        argument.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => IsOptionLike(token.Value)) is { } word)
            {
                result.AddError(UnknownOption(word.Value, command));
            }
        });
        return argument;
    }

    public static string UnknownOption(string word, Command command)
    {
        var nearest = command.Options.SelectMany(option => option.Aliases.Prepend(option.Name))
            .Select(name => (Name: name, Distance: Distance(word, name)))
            .Where(each => each.Distance <= MostMistypedLetters)
            .OrderBy(each => each.Distance)
            .Select(each => each.Name)
            .FirstOrDefault();
        return nearest is null ? $"Unknown option '{word}'." : $"Unknown option '{word}'; did you mean {nearest}?";
    }

    /// <summary>The words "--name takes ...; got '...'." for a value that was given in some other form.</summary>
    public static string Mistake(string name, string takes, string got) => $"{name} takes {takes}; got '{got}'.";

    /// <summary>
    /// The options let the parser pass an option with no word after it, as if it took none, so that the mistake is told here, in the
    /// same words as the rest, and is one even where the option has a default.
    /// </summary>
    private static TOption Given<TOption>(TOption option, string takes)
        where TOption : Option
    {
        option.Validators.Add(result =>
        {
            if (!result.Implicit && result.Tokens.Count == 0)
            {
                result.AddError($"{option.Name} takes {takes}; got nothing.");
            }
        });
        return option;
    }

    private static T[] Each<T>(ArgumentResult result, string name, string takes, Func<string, T?> read)
    {
        var values = new T[result.Tokens.Count];
        for (var index = 0; index < values.Length; index++)
        {
            var text = result.Tokens[index].Value;
            if (read(text) is not { } value)
            {
                result.AddError(Mistake(name, takes, text));
                return [];
            }

            values[index] = value;
        }

        return values;
    }

    private static T[] Numbers<T>(ArgumentResult result, string name, Range<T> range)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var numbers = new T[result.Tokens.Count];
        for (var index = 0; index < numbers.Length; index++)
        {
            var text = result.Tokens[index].Value;
            if (!T.TryParse(text, range.Style, CultureInfo.InvariantCulture, out var number) || !T.IsFinite(number) || number < range.From
                || number > range.To)
            {
                var isBeyond = double.TryParse(text, range.Style, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value);
                result.AddError(Mistake(name, range.Takes(isBeyond), text));
                return [];
            }

            numbers[index] = number;
        }

        return numbers;
    }

    private static bool IsOptionLike(string word) => word.Length > 1 && word[0] == '-';

    /// <summary>Letters put in, left out or changed to turn one word into the other.</summary>
    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        for (var i = 1; i <= from.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= to.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (from[i - 1] == to[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[to.Length];
    }

    private static string TakesOneOf(string[] words) => words.Length == 1 ? words[0] : $"{string.Join(", ", words[..^1])} or {words[^1]}";

    private readonly record struct Range<T>(T From, T To)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        private static bool IsWhole => T.CreateTruncating(0.5) == T.Zero; // only a whole-number type drops a half

        public NumberStyles Style => IsWhole ? NumberStyles.Integer : NumberStyles.Float;

        /// <summary>A range as wide as the type's is named only to one who went beyond it.</summary>
        public string Takes(bool isBeyond)
        {
            var kind = IsWhole ? "a whole number" : "a number";
            return !IsWhole || From != T.MinValue || To != T.MaxValue || isBeyond ? $"{kind} from {From} to {To}" : kind;
        }
    }
}
