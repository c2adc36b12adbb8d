using System.Text;
using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>The content's files. They never change, so any number of runtimes may share one folder and what it has parsed.</summary>
public sealed class ContentFolder
{
    private const string Resources = "Resources/";

    private readonly Dictionary<string, ContentFile> _files;
    private readonly ILookup<string, string> _pathsByName;

    private ContentFolder(string? directory, Dictionary<string, ContentFile> files)
    {
        Directory = directory;
        _files = files;
        Files = [.. files.Keys.Order(StringComparer.Ordinal)];
        _pathsByName = Files.ToLookup(path => path[..^Path.GetExtension(path).Length]);
    }

    /// <summary>Where the folder lies on disk; null for one in memory.</summary>
    public string? Directory { get; }

    /// <summary>Every path, sorted, with forward slashes.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>The "content" folder beside the executable or above it.</summary>
    /// <exception cref="DirectoryNotFoundException">There is none.</exception>
    public static ContentFolder Locate()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            var candidate = Path.Combine(above.FullName, "content");
            if (System.IO.Directory.Exists(Path.Combine(candidate, Resources)))
            {
                return Open(candidate);
            }
        }

        throw new DirectoryNotFoundException($"The game's content folder is missing: it was not found in or above {AppContext.BaseDirectory}");
    }

    public static ContentFolder Open(string directory)
    {
        var files = new Dictionary<string, ContentFile>();
        foreach (var file in System.IO.Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
        {
            if (!Path.GetFileName(file).StartsWith('.'))
            {
                var path = Path.GetRelativePath(directory, file).Replace('\\', '/');
                files[path] = new ContentFile(path, () => ContentSize.Read(path, file), isWhole: false);
            }
        }

        return new ContentFolder(directory, files);
    }

    public static ContentFolder InMemory(params (string Path, string Text)[] files) => new ContentFolder(null, []).With(files);

    /// <summary>This folder with some files added or replaced. Text written in code counts as whole, with or without a last line break.</summary>
    public ContentFolder With(params (string Path, string Text)[] files)
    {
        var all = new Dictionary<string, ContentFile>(_files);
        foreach (var (path, text) in files)
        {
            all[path] = new ContentFile(path, () => Encoding.UTF8.GetBytes(text), isWhole: true);
        }

        return new ContentFolder(Directory, all);
    }

    public bool Contains(string path) => _files.ContainsKey(path);

    /// <summary>The files that a name may mean, those under Resources first. A whole path means itself.</summary>
    public IEnumerable<string> Find(string name) => Contains(name) ? [name] : _pathsByName[Resources + name].Concat(_pathsByName[name]);

    public IEnumerable<string> FilesIn(string folder) => Files.Where(path =>
        path.StartsWith($"{folder}/", StringComparison.Ordinal) || path.StartsWith($"{Resources}{folder}/", StringComparison.Ordinal));

    public byte[] ReadBytes(string path) =>
        _files.TryGetValue(path, out var file) ? file.Read() : throw new FileNotFoundException($"The content has no file '{path}'.");

    /// <exception cref="ContentException">The file is not whole UTF-8 text.</exception>
    public string ReadText(string path)
    {
        var bytes = ReadBytes(path);
        return ContentText.Decode(path, bytes, _files[path].IsWhole);
    }

    internal ContentNode Parse(string path) => _files[path].Root.Value;

    private sealed class ContentFile(string path, Func<byte[]> read, bool isWhole)
    {
        public bool IsWhole => isWhole;

        public Lazy<ContentNode> Root { get; } = new(() => ContentParser.Parse(path, ContentText.Decode(path, ContentSize.Checked(path, read()), isWhole)));

        public byte[] Read() => ContentSize.Checked(path, read());
    }
}
