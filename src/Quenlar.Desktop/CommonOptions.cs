using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;
using Quenlar.Desktop.Windowing;

namespace Quenlar.Desktop;

/// <summary>The command-line options that the game and the workbench share, and the reading of numbers that all options share.</summary>
public static class CommonOptions
{
    public static Option<int?> Seed() => new("--seed")
    {
        Description = "Seeds the random generator.",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => Number<int>(result),
    };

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

    /// <summary>Reads an option's one number: a whole one for an integer type, a finite one otherwise.</summary>
    public static T Number<T>(ArgumentResult result)
        where T : struct, INumber<T>, IMinMaxValue<T> => Numbers<T>(result) is [var number] ? number : default;

    /// <summary>Reads every number given to an option; the first that is none is named with the option, where the parser would name a type.</summary>
    public static T[] Numbers<T>(ArgumentResult result)
        where T : struct, INumber<T>, IMinMaxValue<T>
    {
        var isWhole = T.CreateTruncating(0.5) == T.Zero; // only a whole-number type drops a half
        var numbers = new T[result.Tokens.Count];
        for (var index = 0; index < numbers.Length; index++)
        {
            var text = result.Tokens[index].Value;
            var style = isWhole ? NumberStyles.Integer : NumberStyles.Float;
            if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out numbers[index]) || !T.IsFinite(numbers[index]))
            {
                var name = result.Parent is OptionResult option ? option.Option.Name : result.Argument.Name;
                result.AddError(isWhole
                    ? $"{name} takes a whole number from {T.MinValue} to {T.MaxValue}, not {text}."
                    : $"{name} takes a number such as 2.5, not {text}.");
                return [];
            }
        }

        return numbers;
    }
}
