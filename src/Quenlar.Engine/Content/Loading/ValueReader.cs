/*
 * Turns one content value into an object of the type asked for. Read tries the cases in a fixed
 * order: nullable types, strings, assets, a type's own syntax, enums, primitives, mathematics
 * types, and last the composites, which are lists, maps, classes, references and records. A value
 * that does not fit is thrown as an exception built by the value itself, while list items and map
 * entries are each read under their own location through the current loader. The one piece of
 * shared state is the cache of own-syntax methods.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quenlar.Engine.Content.Loading;

/// <summary>Reads a value as the type of the member that it is meant for.</summary>
internal static class ValueReader
{
    /// <summary>
    /// A null is cached too, for a type that has no syntax of its own, so the interface search is
    /// not repeated for it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> OwnSyntaxByType = new();

    /// <param name="current">The member's default, which a record that names only some members starts from.</param>
    public static object? Read(ContentValue value, Type type, object? current)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            // For an int?, none gives null and 5 gives a plain boxed int, which is how the runtime
            // boxes nullables anyway.
            return value.IsNone ? null : Read(value, underlying, current);
        }

        if (type == typeof(string))
        {
            // The word none is itself valid text, so a string member keeps it; any other none
            // value becomes empty text.
            return value.IsNone && value.Text != "none" ? "" : value.Text;
        }

        if (type.IsAssignableTo(typeof(Asset)))
        {
            return ReferenceReader.ReadAsset(value, type);
        }

        // Own syntax comes first, so a type can override how it would otherwise be read.
        // ReadMathematics answers null for a type it does not handle, and that null passes the
        // value on to ReadComposite.
        return TryReadOwnSyntax(value, type, out var read) ? read
            : type.IsEnum ? ReadEnum(value, type)
            : type.IsPrimitive || type == typeof(decimal) ? ReadPrimitive(value, type)
            : ReadMathematics(value, type) ?? ReadComposite(value, type, current);
    }

    /// <summary>
    /// The result tells whether the type has its own syntax, not whether reading gave an object: a
    /// syntax may yield null and still return true. Objects that were read are queued for their
    /// checks here.
    /// </summary>
    public static bool TryReadOwnSyntax(ContentValue value, Type type, out object? read)
    {
        var method = OwnSyntaxByType.GetOrAdd(type, static type =>
        {
            // The interface must name the type itself, so a class that merely inherits its base's
            // syntax is not matched.
            var syntax = Array.Find(type.GetInterfaces(), each =>
                each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IContentValue<>) && each.GenericTypeArguments[0] == type);
            // Takes the interface's first method, which is called without an instance and so has
            // to be static.
            return syntax is null ? null : type.GetInterfaceMap(syntax).TargetMethods[0];
        });

        read = method is null ? null : Reflect.Call(method, null, value);
        if (read is not null)
        {
            RecordReader.QueueChecks(value, read);
        }

        return method is not null;
    }

    private static object ReadPrimitive(ContentValue value, Type type)
    {
        object read;
        try
        {
            // The invariant culture makes 1.5 read the same whatever the machine's regional
            // settings. Text such as 300 for a byte overflows and is reported like text that is no
            // number.
            read = Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            var expected = type == typeof(bool) ? "true or false" : type == typeof(float) || type == typeof(double) ? "a number" : "a whole number";
            throw value.Mistake($"expected {expected}, not '{value.Text}'");
        }

        // Beyond a float's range a number reads as infinite, and from there every sum that it enters is lost.
        return read is float single && !float.IsFinite(single) || read is double wide && !double.IsFinite(wide)
            ? throw value.Mistake($"expected a finite number, not '{value.Text}'")
            : read;
    }

    private static object ReadEnum(ContentValue value, Type type)
    {
        var isFlags = type.IsDefined(typeof(FlagsAttribute));
        // A list of A and B becomes "A,B", which the enum parser combines into one value; an empty
        // list becomes "0", meaning no flags.
        var text = isFlags && value.IsList ? string.Join(',', value.Items.Select(item => item.Text).DefaultIfEmpty("0")) : value.Text;
        // The parser also accepts bare numbers, so a plain enum must be checked for undefined
        // ones. Flags skip that check because a combination such as 3 usually has no name of its
        // own.
        return Enum.TryParse(type, text, ignoreCase: true, out var read) && (isFlags || Enum.IsDefined(type, read))
            ? read
            : throw value.Unknown(type.Name, text, Enum.GetNames(type));
    }

    private static object? ReadMathematics(ContentValue value, Type type)
    {
        if (type == typeof(Color))
        {
            return ReadColor(value);
        }

        if (type == typeof(Quaternion))
        {
            // A lone number is a turn about the Y axis: 90 reads as the angles (0, 90, 0).
            return Rotations.Euler(value.IsScalar ? new Vector3(0, value.As<float>(), 0) : value.As<Vector3>());
        }

        return type == typeof(Vector2) ? new Vector2(ReadNumbers(value, 2))
            : type == typeof(Vector3) ? new Vector3(ReadNumbers(value, 3))
            : type == typeof(Vector4) ? new Vector4(ReadNumbers(value, 4))
            : null;
    }

    private static Color ReadColor(ContentValue value)
    {
        if (value.IsScalar)
        {
            return Color.TryParse(value.Text, out var color) ? color : throw value.Mistake($"expected a colour like ff8800, not '{value.Text}'");
        }

        // Three channels get an alpha of 1; any other count must be exactly four.
        var channels = value.Items.Count == 3 ? [.. ReadNumbers(value, 3), 1] : ReadNumbers(value, 4);
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>
    /// A single number fills all the components, so 2 for a Vector3 gives (2, 2, 2).
    /// </summary>
    private static float[] ReadNumbers(ContentValue value, int count) =>
        value.IsScalar ? [.. Enumerable.Repeat(value.As<float>(), count)]
        : value.Items is var items && items.Count == count ? [.. items.Select(item => item.As<float>())]
        : throw value.Mistake($"expected {count} numbers in brackets");

    private static object? ReadComposite(ContentValue value, Type type, object? current)
    {
        if (Reflect.ItemType(type) is { } itemType)
        {
            return ReadList(value, type, itemType);
        }

        // Testing against a constructed Dictionary lets members declared as IDictionary or
        // IReadOnlyDictionary match as well. Lists and maps are handled before the none check
        // below, so none does not become null for them here.
        if (type.GenericTypeArguments is [var keyType, var valueType]
            && typeof(Dictionary<,>).MakeGenericType(keyType, valueType) is var mapType && type.IsAssignableFrom(mapType))
        {
            var map = (IDictionary)Reflect.New(mapType);
            foreach (var (key, entry) in value.Entries)
            {
                // String keys are used as written, others are read as the key type. An entry that
                // throws is not stored, and a key that reads equal to an earlier one replaces its
                // value.
                ContentLoader.Current.Try(entry.Location, () =>
                    map[keyType == typeof(string) ? key : entry.Scalar(key).As(keyType)!] = entry.As(valueType));
            }

            return map;
        }

        if (value.IsNone && !type.IsValueType)
        {
            return null;
        }

        if (type == typeof(Type))
        {
            return ContentTypes.Find(value.Text) ?? throw value.Unknown("class", value.Text, ContentTypes.NamesOf(typeof(object)));
        }

        return ReferenceReader.IsReference(value, type) ? ReferenceReader.Read(value, type) : RecordReader.Read(value, type, current);
    }

    private static object ReadList(ContentValue value, Type type, Type itemType)
    {
        var items = new List<object?>();
        foreach (var item in value.Items)
        {
            // An item that throws is not added, so the items after it move up one place.
            ContentLoader.Current.Try(item.Location, () => items.Add(item.As(itemType)));
        }

        return Reflect.NewList(type, items);
    }
}
