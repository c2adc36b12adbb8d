using System.Text;
using Quenlar.Engine.Content.Loading;
using Quenlar.Engine.Storage;

namespace Quenlar.Engine.Content;

/// <summary>The content's files. They never change, so any number of runtimes may share one folder and what it has parsed.</summary>
public sealed class ContentFolder
{
    private const string Resources = "Resources/";

    private readonly Dictionary<string, ContentFile> _files;
    private readonly ILookup<string, string> _pathsByName;
    private readonly HashSet<string> _folders;

    private ContentFolder(string? directory, Dictionary<string, ContentFile> files, IReadOnlyList<string> refused, HashSet<string> folders)
    {
        Directory = directory;
        _files = files;
        _folders = folders;
        Refused = refused;
        Files = [.. files.Where(file => !file.Value.IsRefused).Select(file => file.Key).Order(StringComparer.Ordinal)];
        _pathsByName = files.Keys.ToLookup(path => path[..^Path.GetExtension(path).Length]);
    }

    /// <summary>Where the folder lies on disk; null for one in memory.</summary>
    public string? Directory { get; }

    /// <summary>Every path of a plain file, sorted, with forward slashes.</summary>
    public IReadOnlyList<string> Files { get; }

    /// <summary>
    /// What the folder holds that is not read, each as "path:1: what it is": links, which could lead out of the folder or round in a
    /// loop, named pipes, devices, and folders that cannot be listed. Such a file is still found by its name, so that what needs it
    /// is told why it cannot have it.
    /// </summary>
    public IReadOnlyList<string> Refused { get; }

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
        var refused = new List<string>();
        var paths = new HashSet<string>();
        var folders = new Stack<DirectoryInfo>([new DirectoryInfo(directory)]);
        while (folders.TryPop(out var folder))
        {
            foreach (var entry in ListOrRefuse(directory, folder, refused))
            {
                var path = Path.GetRelativePath(directory, entry.FullName).Replace('\\', '/');
                if (entry is DirectoryInfo { LinkTarget: null } inner)
                {
                    paths.Add(path);
                    folders.Push(inner);
                }
                else if (!entry.Name.StartsWith('.'))
                {
                    var file = new ContentFile(path, () => ReadPlainFile(entry.FullName, path), isWhole: false, Refusal(entry, path));
                    if (file.IsRefused)
                    {
                        refused.Add($"{path}:1: {file.Refusal}");
                    }

                    files[path] = file;
                }
            }
        }

        return new ContentFolder(directory, files, [.. refused.Order(StringComparer.Ordinal)], paths);
    }

    public static ContentFolder InMemory(params (string Path, string Text)[] files) => new ContentFolder(null, [], [], []).With(files);

    /// <summary>This folder with some files added or replaced. Text written in code counts as whole, with or without a last line break.</summary>
    public ContentFolder With(params (string Path, string Text)[] files)
    {
        var all = new Dictionary<string, ContentFile>(_files);
        foreach (var (path, text) in files)
        {
            all[path] = new ContentFile(path, () => Encoding.UTF8.GetBytes(text), isWhole: true, refusal: null);
        }

        return new ContentFolder(Directory, all, Refused, _folders);
    }

    public bool Contains(string path) => _files.ContainsKey(path);

    /// <summary>The files that a name may mean, those under Resources first. A whole path means itself.</summary>
    public IEnumerable<string> Find(string name) => Contains(name) ? [name] : _pathsByName[Resources + name].Concat(_pathsByName[name]);

    /// <summary>A folder that stands where a file of that name would, such as "Constants.yaml" made a folder: the real reason it is missing.</summary>
    public string? FolderInPlaceOf(string name) => _folders.FirstOrDefault(folder => Path.GetExtension(folder).Length > 0
        && (folder == name || folder[..^Path.GetExtension(folder).Length] is var bare && (bare == name || bare == Resources + name)));

    public IEnumerable<string> FilesIn(string folder) => Files.Where(path =>
        path.StartsWith($"{folder}/", StringComparison.Ordinal) || path.StartsWith($"{Resources}{folder}/", StringComparison.Ordinal));

    /// <exception cref="ContentException">The file is not a plain file inside the folder, or it cannot be read.</exception>
    public byte[] ReadBytes(string path) =>
        _files.TryGetValue(path, out var file) ? file.Read()
        : _folders.Contains(path) ? throw new ContentException($"{path}:1", "a folder, where a file should be")
        : throw new FileNotFoundException($"The content has no file '{path}'.");

    /// <exception cref="ContentException">The file is not whole UTF-8 text.</exception>
    public string ReadText(string path)
    {
        var bytes = ReadBytes(path);
        return ContentText.Decode(path, bytes, _files[path].IsWhole);
    }

    internal ContentNode Parse(string path) => _files[path].Root.Value;

    private static IEnumerable<FileSystemInfo> ListOrRefuse(string directory, DirectoryInfo folder, List<string> refused)
    {
        try
        {
            return [.. folder.EnumerateFileSystemInfos()];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            refused.Add($"{Path.GetRelativePath(directory, folder.FullName).Replace('\\', '/')}:1: a folder that cannot be listed: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Why what stands there is not read, or null for a plain file. Every kind of file but a plain one gives a size of nothing, so only
    /// such an entry is opened to tell what it is.
    /// </summary>
    private static string? Refusal(FileSystemInfo entry, string path)
    {
        if (entry.LinkTarget is not null)
        {
            return "a link, which is not followed: content is read only from the plain files inside its folder";
        }

        if (entry is FileInfo { Length: > 0 })
        {
            return null;
        }

        try
        {
            ReadPlainFile(entry.FullName, path);
            return null;
        }
        catch (ContentException exception)
        {
            return exception.Message[(path.Length + ":1: ".Length)..];
        }
    }

    /// <summary>
    /// Reads as many bytes as the file's size says, and not a byte more: a device would give them without end. What stands there is looked
    /// at again, as it may have been replaced since the folder was listed.
    /// </summary>
    private static byte[] ReadPlainFile(string file, string path)
    {
        if (PlainFile.Oddity(file) is { } oddity)
        {
            throw new ContentException($"{path}:1", $"{oddity}, which is not read: content is read only from the plain files inside its folder");
        }

        // A pipe that could not be opened to tell it apart would wait on opening for reading; what holds nothing needs no opening.
        if (new FileInfo(file) is { Exists: true, Length: 0 })
        {
            return [];
        }

        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.Length > ContentSize.MostBytes(path))
            {
                return ContentSize.Read(path, file);
            }

            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            if (stream.ReadByte() >= 0)
            {
                throw new ContentException($"{path}:1", "gives more than its size, as a device does, so it is not read: content is read only from plain files");
            }

            return bytes;
        }
        catch (EndOfStreamException)
        {
            throw new ContentException($"{path}:1", "grew shorter while it was read");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}:1", $"cannot be read: {exception.Message}");
        }
    }

    private sealed class ContentFile
    {
        public ContentFile(string path, Func<byte[]> read, bool isWhole, string? refusal)
        {
            Read = refusal is null ? () => ContentSize.Checked(path, read()) : () => throw new ContentException($"{path}:1", refusal);
            IsWhole = isWhole;
            Refusal = refusal;
            Root = new(() => ContentParser.Parse(path, ContentText.Decode(path, Read(), isWhole)));
        }

        public Func<byte[]> Read { get; }

        public bool IsWhole { get; }

        public string? Refusal { get; }

        public bool IsRefused => Refusal is not null;

        public Lazy<ContentNode> Root { get; }
    }
}
