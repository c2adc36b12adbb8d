using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quenlar.Engine.Content;

/// <summary>
/// Marks a member whose written value must lie in a domain, because the game counts, sizes, divides or indexes by it. The loader checks
/// the value where it reads it, in the game as in the workbench, and names the file and line of one that is out.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class DomainAttribute : Attribute
{
    /// <returns>What is wrong with the value, as words that follow its key, or null.</returns>
    public abstract string? Check(object? value);

    /// <summary>Whether a value that is out is kept all the same, as one that still works, if not as meant; else the member keeps its default.</summary>
    public virtual bool IsKeptWhenOut => false;

    internal static string Format(double number) =>
        number.ToString(Math.Abs(number) < 1e7 ? "0.###" : "0.###e+0", CultureInfo.InvariantCulture);
}

/// <summary>Bounds a number, each number of a vector, or each item of a list of them.</summary>
/// <param name="min">The least that is allowed, or with <see cref="IsAboveMin"/> the bound that values must stay above.</param>
public sealed class RangeAttribute(double min, double max = double.PositiveInfinity) : DomainAttribute
{
    public double Min => min;

    public double Max => max;

    /// <summary>Whether <see cref="Min"/> itself is out, as 0 is for a health.</summary>
    public bool IsAboveMin { get; init; }

    public override string? Check(object? value) => value switch
    {
        null or string or bool or Enum => null,
        Vector2 v => CheckAll([v.X, v.Y]),
        Vector3 v => CheckAll([v.X, v.Y, v.Z]),
        Vector4 v => CheckAll([v.X, v.Y, v.Z, v.W]),
        IConvertible number => CheckNumber(number.ToDouble(CultureInfo.InvariantCulture)),
        IEnumerable items => items.Cast<object?>().Select(Check).FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    private string? CheckAll(float[] numbers) => numbers.Select(number => CheckNumber(number)).FirstOrDefault(fault => fault is not null);

    private string? CheckNumber(double number)
    {
        var isIn = (IsAboveMin ? number > min : number >= min) && number <= max;
        return isIn ? null : $"must be {Bounds()}, not {Format(number)}";
    }

    private string Bounds()
    {
        var low = IsAboveMin ? $"above {Format(min)}" : min == 0 ? "0 or more" : $"at least {Format(min)}";
        return double.IsPositiveInfinity(max) ? low
            : IsAboveMin ? $"{low} and at most {Format(max)}"
            : $"from {Format(min)} to {Format(max)}";
    }
}

/// <summary>Bounds the number of items in a list that the game picks from by index, so that one it needs is never empty.</summary>
public sealed class CountAttribute(int min, int max = int.MaxValue) : DomainAttribute
{
    public override string? Check(object? value)
    {
        if (value is not ICollection { Count: var count } || (count >= min && count <= max))
        {
            return null;
        }

        var bounds = max == int.MaxValue ? $"at least {min}" : $"from {min} to {max}";
        return $"must hold {bounds} {(min == 1 && max == int.MaxValue ? "item" : "items")}, not {count}";
    }
}

/// <summary>
/// Marks a list whose items are told apart by a name: one that is saved, say, and found again by it, which would find only the first of
/// two that share it.
/// </summary>
/// <param name="key">The items' property or field that holds the name.</param>
public sealed class UniqueAttribute(string key) : DomainAttribute
{
    /// <summary>The first of the two is found, so nothing reading the list fails, and its emptiness would only bury this mistake.</summary>
    public override bool IsKeptWhenOut => true;

    public override string? Check(object? value)
    {
        var seen = new HashSet<string>();
        foreach (var item in value as IEnumerable ?? Array.Empty<object>())
        {
            if (item is not null && NameOf(item) is { Length: > 0 } name && !seen.Add(name))
            {
                return $"has two items with the {Spelling(key)} '{name}', and each must have its own";
            }
        }

        return null;
    }

    private static string Spelling(string key) => char.ToLowerInvariant(key[0]) + key[1..];

    private string? NameOf(object item)
    {
        // The most derived member, as one that hides its base's with the same name is meant.
        for (var type = item.GetType(); type is not null; type = type.BaseType)
        {
            const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            if (type.GetProperty(key, Own) is { } property)
            {
                return property.GetValue(item)?.ToString();
            }

            if (type.GetField(key, Own) is { } field)
            {
                return field.GetValue(item)?.ToString();
            }
        }

        return null;
    }
}
