using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Quenlar.Engine.Storage;

/// <summary>Typed values by key. They are read from memory; changes go to the disk at the end of the frame.</summary>
public sealed class SaveFile
{
    private const int LargestCount = 1_000_000;

    /// <summary>The most characters of a value that a warning quotes.</summary>
    private const int QuotedLength = 60;

    private readonly SaveFolder? _folder;
    private Dictionary<string, Entry>? _entries;
    private bool _mustErase;

    internal SaveFile(string name, SaveFolder? folder) => (Name, _folder) = (name, folder);

    public string Name { get; }

    internal bool IsChanged { get; private set; }

    private Dictionary<string, Entry> Entries => _entries ??= Read();

    public bool Has(string key) => Entries.ContainsKey(key);

    /// <summary>
    /// A copy of the saved value, or the fallback when there is none. A value of another type or beyond the type's range also
    /// gives the fallback, and is reported once. That value stays in the file until it is replaced.
    /// </summary>
    public T Load<T>(string key, T fallback)
    {
        if (!Entries.TryGetValue(key, out var entry) || entry.Json.ValueKind == JsonValueKind.Null)
        {
            return fallback;
        }

        if (entry.Decoded is T known && IsShareable<T>())
        {
            return known;
        }

        if (!SaveJson.TryDecode<T>(entry.Json, out var value))
        {
            ReportSenseless(key, entry);
            return fallback;
        }

        entry.Decoded = IsShareable<T>() ? value : null;
        return value;
    }

    public T? Load<T>(string key) => Load(key, default(T));

    /// <summary>Also falls back for a value that makes no sense, in the same way.</summary>
    public T Load<T>(string key, T fallback, Predicate<T> makesSense)
    {
        var value = Load(key, fallback);
        if (makesSense(value) || !Entries.TryGetValue(key, out var entry))
        {
            return value;
        }

        ReportSenseless(key, entry);
        return fallback;
    }

    /// <summary>A counter or an index: never negative, and with room to go on counting.</summary>
    public int LoadCount(string key, int fallback = 0) => Load(key, fallback, static count => count is >= 0 and <= LargestCount);

    /// <summary>Stores the value as it is now: its public fields and properties, and those marked JsonInclude.</summary>
    public void Save<T>(string key, T value)
    {
        var json = SaveJson.Encode(value);
        if (!Entries.TryGetValue(key, out var old) || old.Json.GetRawText() != json.GetRawText())
        {
            IsChanged = true;
            Entries[key] = new Entry(json);
        }
    }

    public void Remove(string key)
    {
        if (Entries.ContainsKey(key))
        {
            IsChanged = true;
            Entries.Remove(key);
        }
    }

    /// <summary>Forgets every value and removes the file with its backup.</summary>
    public void Delete()
    {
        IsChanged = true;
        _entries = [];
        _mustErase = true;
    }

    internal SaveChange TakeChange()
    {
        var values = Entries.ToDictionary(pair => pair.Key, pair => pair.Value.Json);
        var change = new SaveChange(Name, _mustErase, _mustErase && values.Count == 0 ? null : values);
        IsChanged = _mustErase = false;
        return change;
    }

    /// <summary>Takes back a change that could not be written.</summary>
    internal void Retry(SaveChange change)
    {
        IsChanged = true;
        _mustErase |= change.EraseFirst;
    }

    private static bool IsShareable<T>() => typeof(T) == typeof(string) || !RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    private void ReportSenseless(string key, Entry entry)
    {
        if (!entry.IsReported)
        {
            entry.IsReported = true;
            Log.Warning($"{key} is {Quote(entry.Json)} in {Name}, which makes no sense; its default is used instead.");
        }
    }

    /// <summary>The start of a value as it is written, short and printable, for a line of the log.</summary>
    private static string Quote(JsonElement json)
    {
        var rest = JsonMarshal.GetRawUtf8Value(json);
        var quote = new StringBuilder();
        for (var count = 0; !rest.IsEmpty; count++)
        {
            if (count == QuotedLength)
            {
                quote.Append('…');
                break;
            }

            Rune.DecodeFromUtf8(rest, out var rune, out var length);
            rest = rest[length..];
            Printable.Append(quote, rune);
        }

        return quote.ToString();
    }

    private Dictionary<string, Entry> Read()
    {
        if (_folder is null)
        {
            return [];
        }

        var values = _folder.Read(Name, out var isFromBackup);
        if (isFromBackup)
        {
            IsChanged = true;
        }

        return values.ToDictionary(pair => pair.Key, pair => new Entry(pair.Value));
    }

    private sealed class Entry(JsonElement json)
    {
        public JsonElement Json { get; } = json;

        /// <summary>Kept for values that cannot be altered by their reader, so that reading one every frame is free.</summary>
        public object? Decoded { get; set; }

        public bool IsReported { get; set; }
    }
}
