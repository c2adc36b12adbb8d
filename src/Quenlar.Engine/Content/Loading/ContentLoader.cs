namespace Quenlar.Engine.Content.Loading;

/// <summary>Loads a runtime's files, each once, and logs every mistake that it meets.</summary>
internal sealed class ContentLoader
{
    public const string ConstantsFile = "Constants.yaml";

    private readonly ContentFolder _folder = Assets.Folder;
    private readonly Dictionary<string, object?> _loaded = [];
    private readonly Dictionary<(string, Type), Asset> _writtenInPlace = [];
    private readonly HashSet<string> _reported = [];
    private readonly List<(string File, string Message)> _mistakes = [];
    private Scope? _constants;

    /// <summary>Checks that wait until loading is over. Null in the game, which skips them.</summary>
    public Queue<(ContentValue Where, Action Check)>? Checks { get; set; }

    /// <summary>
    /// Where each object of a template was written, and so where each copy's original was, and where each record was; null in the game,
    /// which skips it.
    /// </summary>
    public Dictionary<object, string>? Places { get; set; }

    /// <summary>
    /// Where each member of a record was given its value, by the member's key; for a parameter, where the parameter was given. The
    /// last file to write a member, the outermost, has it. Null in the game, which skips it.
    /// </summary>
    public Dictionary<object, Dictionary<string, string>>? MemberPlaces { get; set; }

    /// <summary>Templates that are only there to be inherited or nested.</summary>
    public HashSet<SceneObject> Partials { get; } = [];

    public static ContentLoader Current => Runtime.Current.Get<ContentLoader>();

    public object? Load(string name, Type type)
    {
        foreach (var path in _folder.Find(name))
        {
            var held = TypeOf(path);
            if (held == typeof(SceneObject) && !type.IsAssignableTo(typeof(Asset)))
            {
                if (LoadFile(path) is SceneObject template && ReferenceReader.PartOf(template, type) is { } part)
                {
                    return part;
                }
            }
            else if (type.IsAssignableFrom(held))
            {
                return LoadFile(path);
            }
        }

        return null;
    }

    /// <summary>Loads what the game cannot run without; a mistake in its file, or in any file read for it, stops the game.</summary>
    /// <exception cref="NeededContentException">It is missing or unusable.</exception>
    public T Require<T>(string name) where T : class
    {
        var mistakesBefore = _mistakes.Count;
        var found = Load(name, typeof(T)) as T;
        var path = _folder.Find(name).FirstOrDefault();
        var mistake = _mistakes.Skip(mistakesBefore).Select(each => each.Message).FirstOrDefault()
            ?? _mistakes.Find(each => each.File == path).Message;
        if (mistake is not null)
        {
            throw Runtime.Current.Fail(mistake, isLogged: true);
        }

        // Something that every file may read, such as the constants, has stopped the game on the way.
        if (Runtime.Current.Failure is { } failure)
        {
            throw failure;
        }

        return found ?? throw Runtime.Current.Fail(path is null
            ? _folder.FolderInPlaceOf(name) is { } folder
                ? $"{folder}: a folder, where the game needs a file"
                : $"{name}: missing from the content folder, and the game needs it"
            : $"{path}:1: holds no {typeof(T).Name}, which the game needs");
    }

    public Type? TypeOf(string path)
    {
        var extension = Path.GetExtension(path);
        if (extension != ".asset")
        {
            return extension is ".prefab" or ".scene" ? typeof(SceneObject) : ContentTypes.ForExtension(extension);
        }

        Type? type = null;
        Try($"{path}:1", () => type = _loaded.GetValueOrDefault(path)?.GetType() ?? RecordReader.ClassOf(OpenAsset(path), typeof(Asset)));
        return type;
    }

    public object? LoadFile(string path)
    {
        if (_loaded.TryAdd(path, null))
        {
            Try($"{path}:1", () => Read(path));
        }

        return _loaded[path];
    }

    public void Release(string path) => _loaded.Remove(path);

    /// <summary>Whether a file of this name was read, found wanting and not kept.</summary>
    public bool IsDamaged(string name) =>
        _folder.Find(name).Any(path => _loaded.GetValueOrDefault(path) is null && _mistakes.Exists(each => each.File == path));

    /// <summary>However often its template is nested, an asset written in place is made once for each set of parameters.</summary>
    public Asset ReadInPlace(ContentValue value, Type type)
    {
        var key = (value.Identity, type);
        if (value.IsScalar || !_writtenInPlace.TryGetValue(key, out var asset))
        {
            asset = _writtenInPlace[key] = ReadAsset(Inheritance.Flatten(value, isFileRoot: false), type, file: null);
        }

        return asset;
    }

    public bool TryGetConstant(string name, out (ContentNode Node, Scope Scope) constant)
    {
        if (_constants is null)
        {
            _constants = new Scope(null, []);
            ReadConstants(_constants);
        }

        return _constants.Parameters.TryGetValue(name, out constant);
    }

    /// <summary>Runs one step of loading; whatever goes wrong in it is reported at the given place.</summary>
    public void Try(string location, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Report(location, exception);
        }
    }

    public void Report(string location, Exception exception)
    {
        // Once the game has stopped on content that it needs, what follows from that would only bury the line that says why.
        if (exception is NeededContentException || Runtime.Current.Failure is not null)
        {
            return;
        }

        var message = exception is ContentException ? exception.Message : $"{location}: {exception}";
        if (_reported.Add(message))
        {
            _mistakes.Add((message.Split(':')[0], message));
            Log.Error(message);
        }
    }

    /// <summary>Any file may use them, so the game cannot run on a damaged file of constants.</summary>
    private void ReadConstants(Scope constants)
    {
        if (!_folder.Contains(ConstantsFile))
        {
            if (_folder.FolderInPlaceOf(ConstantsFile) is not null)
            {
                throw Runtime.Current.Fail($"{ConstantsFile}:1: a folder, where the file of constants should be");
            }

            return;
        }

        try
        {
            var root = _folder.Parse(ConstantsFile);
            if (root.Entries is null)
            {
                throw new ContentException(root.Location, "holds no constants: it must be a map of names to values");
            }

            constants.Offer(root, constants);
        }
        catch (ContentException exception)
        {
            throw Runtime.Current.Fail(exception.Message);
        }
    }

    private ContentValue OpenAsset(string path)
    {
        // An asset at its defaults alone, say a mesh that draws nothing, is as good as missing.
        if (_folder.Parse(path) is { Text: "", Tag: null })
        {
            throw new ContentException($"{path}:1", "the file is empty");
        }

        return Inheritance.Flatten(Inheritance.Open(path, null), isFileRoot: true);
    }

    private void Read(string path)
    {
        var type = TypeOf(path);
        var name = Path.GetFileNameWithoutExtension(path);
        if (type == typeof(SceneObject))
        {
            // Known before it is filled, so that templates can refer to each other.
            var template = new SceneObject(Runtime.Current, name, isTemplate: true);
            _loaded[path] = template;
            new TemplateBuilder(this).Build(Inheritance.Open(path, template));
            if (Path.GetExtension(path) == ".scene" && template.Transform.ChildCount == 0)
            {
                throw new ContentException($"{path}:1", "the scene has nothing in it");
            }
        }
        else if (typeof(IRawAsset).IsAssignableFrom(type))
        {
            var raw = (Asset)Reflect.New(type);
            (raw.Name, raw.Path) = (name, path);
            ((IRawAsset)raw).Take(_folder, path);

            // A damaged file is not kept, so that nothing tries to draw or play it.
            raw.FinishLoading();
            _loaded[path] = raw;
        }
        else if (type is not null)
        {
            ReadAsset(OpenAsset(path), type, path);
        }
    }

    private Asset ReadAsset(ContentValue value, Type type, string? file)
    {
        var hasOwnSyntax = ValueReader.TryReadOwnSyntax(value, type, out var read);
        var asset = (Asset)(read ?? Reflect.New(RecordReader.ClassOf(value, type)));
        asset.Path = file ?? value.Location;
        if (file is not null)
        {
            asset.Name = Path.GetFileNameWithoutExtension(file);
            _loaded[file] = asset;
        }

        if (!hasOwnSyntax)
        {
            value.Fill(asset);
        }

        Try(value.Location, asset.FinishLoading);
        return asset;
    }
}
