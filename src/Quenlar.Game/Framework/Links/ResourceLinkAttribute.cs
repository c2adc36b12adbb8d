namespace Quenlar.Game.Framework.Links;

/// <summary>Says what kind of asset an <see cref="AssetLink"/> member accepts; the workbench checks it.</summary>
public sealed class ResourceLinkAttribute(Type resourceType) : CheckedNameAttribute
{
    public ResourceLinkAttribute()
        : this(typeof(object))
    {
    }

    public Type ResourceType => resourceType;

    public override string? Check(string name, SceneObject? owner) =>
        Assets.Load(name, ResourceType) is not null ? null
        : Assets.TypeOf(name) is { } held && held != ResourceType ? $"'{name}' is a {held.Name}, not a {ResourceType.Name}"
        : $"'{name}' is not a {ResourceType.Name}";
}
