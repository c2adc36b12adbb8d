using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Content.Loading;

/// <summary>Builds one template: first all its objects, then their components, and only then the values, which may refer to any of them.</summary>
internal sealed class TemplateBuilder(ContentLoader loader)
{
    private const string AnyDepth = ".../";

    /// <summary>
    /// Far more than any template of ours holds. Every template that is nested is described anew wherever it is nested, so nesting
    /// multiplies, and a few short files could otherwise stand for millions of objects.
    /// </summary>
    public const int MostObjects = 20_000;

    private static readonly string[] ObjectKeys = ["from", "with", "partial", "name", "at", "rotation", "scale", "layer", "active", "children", "copies"];

    // Bounds that no real level nears, and past which a position, turn or size only loses precision or breaks the physics.
    private static readonly RangeAttribute Position = new(-10_000, 10_000);
    private static readonly RangeAttribute Angle = new(-3600, 3600);
    private static readonly RangeAttribute Size = new(0, 1000);

    private readonly Dictionary<SceneObject, List<Planned>> _planned = [];
    private string _name = "";
    private int _objects = 1;
    private bool _isFull;

    /// <summary>Where each object that is written at a scale of 0 on some axis was so written.</summary>
    private readonly Dictionary<SceneObject, ContentValue> _flattened = [];

    public void Build(ContentValue description)
    {
        var template = description.Owner!;
        _name = template.Name;
        if (description["partial"]?.As<bool>() ?? false)
        {
            loader.Partials.Add(template);
        }

        Describe(template, description, isFileRoot: true);

        var components = template.SelfAndDescendants()
            .SelectMany(owner => PlannedFor(owner).Select(planned => (Component: owner.Attach(planned.Type), planned.Values)))
            .ToList();
        foreach (var (component, values) in components)
        {
            loader.Try(values.Location, () => values.Fill(component));
        }

        CheckFlattened();
        components.ForEach(each => AutoReferences.Fill(each.Component));
        components.ForEach(each => loader.Try(each.Values.Location, each.Component.OnValidate));
    }

    private static bool IsRemoval(ContentValue value) => value is { IsScalar: true, Node.Text: "remove" };

    private void Describe(SceneObject target, ContentValue description, bool isFileRoot)
    {
        loader.Try(description.Location, () =>
        {
            if (Inheritance.OpenBase(description, isFileRoot, target) is { } inherited)
            {
                Describe(target, inherited, isFileRoot: true);
            }
            else if (description["from"] is { IsNone: false } from)
            {
                throw from.Mistake($"there is no template '{from.Text}' to inherit");
            }
            else if (!isFileRoot && description["from"] is null && description["with"] is { } with)
            {
                throw with.Mistake("'with' needs a 'from' beside it; to change an inherited child, override its components");
            }
        });

        var inheritedComponents = PlannedFor(target).ToList();
        foreach (var (key, value) in description.Entries)
        {
            loader.Try(value.Location, () =>
            {
                if (char.IsUpper(key[0]))
                {
                    DescribeComponent(target, description.KeyOf(key) ?? value, key, value, inheritedComponents);
                }
                else if (!TryDescribeObject(target, key, value, isFileRoot))
                {
                    throw (description.KeyOf(key) ?? value).Unknown("key", key, ObjectKeys);
                }
            });
        }

        // What it inherits was described first, so the outermost file has the last word.
        if (loader.Places is { } places)
        {
            places[target] = description.Location;
        }
    }

    private bool TryDescribeObject(SceneObject target, string key, ContentValue value, bool isFileRoot)
    {
        var transform = target.Transform;
        switch (key)
        {
            case "name":
                target.Name = isFileRoot && transform.Parent is not null ? target.Name : value.Text;
                break;
            case "at":
                transform.LocalPosition = Bounded(value, key, Position);
                break;
            case "rotation":
                // A single number is a turn about the vertical; read as three, it is bounded alike.
                _ = Bounded(value, key, Angle);
                transform.LocalRotation = value.As<Quaternion>();
                break;
            case "scale":
                var scale = Bounded(value, key, Size);
                transform.LocalScale = scale;
                if (scale.X * scale.Y * scale.Z == 0)
                {
                    _flattened[target] = value;
                }
                else
                {
                    _flattened.Remove(target);
                }

                break;
            case "layer":
                target.Layer = Layers.Read(value);
                break;
            case "active":
                target.SetActive(value.As<bool>());
                break;
            case "children":
                foreach (var (name, child) in value.Entries)
                {
                    loader.Try(child.Location, () => DescribeChild(transform, name, child));
                }

                break;
            default:
                return ObjectKeys.Contains(key);
        }

        return true;
    }

    private static Vector3 Bounded(ContentValue value, string key, RangeAttribute range)
    {
        var read = value.As<Vector3>();
        return range.Check(read) is { } fault ? throw value.Mistake($"{key} {fault}") : read;
    }

    /// <summary>
    /// A piece of the interface may start at a scale of 0 and grow in. Anything else so written would be in the world unseen: a guard who
    /// sees and cannot be seen, a wall that stops and cannot be seen.
    /// </summary>
    private void CheckFlattened()
    {
        foreach (var (flat, where) in _flattened)
        {
            if (flat.Exists && flat.Get<UiRect>() is null)
            {
                loader.Report(where.Location, where.Mistake("scale must be above 0 on each axis, but for a piece of the interface"));
            }
        }
    }

    private void DescribeChild(Transform parent, string key, ContentValue description)
    {
        if (description["copies"] is { } copies)
        {
            DescribeCopies(parent, key, description, copies.Items);
            return;
        }

        var inherited = FindInherited(parent, key);
        if (inherited is null && (key.Contains('/') || IsRemoval(description)))
        {
            throw description.Mistake($"there is no inherited object '{key}'");
        }

        if (IsRemoval(description))
        {
            inherited!.LeaveHierarchy();
            return;
        }

        if (inherited is null && IsFull(description))
        {
            return;
        }

        var child = inherited?.Object ?? new SceneObject(key, parent);
        Describe(child, description.OwnedBy(child), isFileRoot: false);
    }

    private void DescribeCopies(Transform parent, string name, ContentValue shared, IReadOnlyList<ContentValue> copies)
    {
        for (var i = 0; i < copies.Count && !IsFull(copies[i]); i++)
        {
            var child = new SceneObject($"{name}{i + 1}", parent);
            var own = copies[i].OwnedBy(child);
            own = own.IsMap ? own : own.Under("at");

            // The copy's parameters must be known before the template is nested, and its components only after the shared ones.
            var heritage = own.WithEntries([.. own.Entries.Where(entry => entry.Key is "from" or "with")]);
            Describe(child, ContentValue.Overlay(shared.OwnedBy(child), heritage), isFileRoot: false);
            Describe(child, own.Without("from", "with"), isFileRoot: false);
        }
    }

    /// <summary>Whether no further object may be made; the first time, that is the mistake of the object that would pass the bound.</summary>
    private bool IsFull(ContentValue description)
    {
        if (_objects++ < MostObjects)
        {
            return false;
        }

        if (!_isFull)
        {
            _isFull = true;
            throw description.Mistake($"the template '{_name}' grows past {MostObjects:N0} objects here, far more than any content needs");
        }

        return true;
    }

    private static Transform? FindInherited(Transform parent, string path)
    {
        if (!path.StartsWith(AnyDepth, StringComparison.Ordinal))
        {
            return parent.Find(path);
        }

        var steps = path[AnyDepth.Length..].Split('/', 2);
        return parent.FindDeep(steps[0])?.Find(steps.ElementAtOrDefault(1) ?? "");
    }

    private void DescribeComponent(SceneObject target, ContentValue where, string key, ContentValue values, List<Planned> inherited)
    {
        var (type, ordinal) = ReferenceReader.ReadComponentKey(where, key);
        var all = PlannedFor(target);
        var planned = all.Find(each => each.Type == type && each.Ordinal == ordinal)
            ?? inherited.Find(each => each.Ordinal == ordinal && type.IsSubclassOf(each.Type));

        if (IsRemoval(values))
        {
            all.Remove(planned ?? throw values.Mistake($"there is no inherited {key} to remove"));
            return;
        }

        if (type.IsAbstract)
        {
            throw where.Mistake($"{type.Name} is abstract; name one of its subclasses");
        }

        values = RecordReader.AsMap(values, type);
        if (planned is null)
        {
            all.Add(new Planned(ordinal) { Type = type, Values = values });
        }
        else
        {
            inherited.Remove(planned);
            (planned.Type, planned.Values) = (type, ContentValue.Overlay(planned.Values, values));
        }
    }

    private List<Planned> PlannedFor(SceneObject owner) => _planned.TryGetValue(owner, out var planned) ? planned : _planned[owner] = [];

    private sealed class Planned(int ordinal)
    {
        public int Ordinal => ordinal;

        public required Type Type { get; set; }

        public required ContentValue Values { get; set; }
    }
}
