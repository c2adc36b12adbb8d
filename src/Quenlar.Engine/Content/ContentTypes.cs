/*
 * Resolves class names and file extensions to types by reflection. Each search walks the
 * assemblies of the current runtime's options and then the engine's own, and takes the first
 * match, so a runtime's class comes before an engine class of the same name. An assembly is
 * scanned on first use into a Catalogue, which a static cache keeps for later runtimes too.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quenlar.Engine.Content;

/// <summary>Finds the classes that content names, in the engine and in the runtime's assemblies.</summary>
public static class ContentTypes
{
    private static readonly ConcurrentDictionary<Assembly, Catalogue> Catalogues = new();

    public static IEnumerable<Type> All => Searched.SelectMany(catalogue => catalogue.Types);

    private static IEnumerable<Catalogue> Searched => Runtime.Current.Options.Assemblies
        .Append(typeof(ContentTypes).Assembly)
        .Select(assembly => Catalogues.GetOrAdd(assembly, static assembly => new Catalogue(assembly)));

    public static Type? Find(string name) => Find(name, typeof(object));

    /// <summary>The class may carry its base's name as a suffix: "Box" finds <c>BoxShape</c> under <c>Shape</c>.</summary>
    public static Type? Find(string name, Type baseType) =>
        Named(name).Concat(Named(name + baseType.Name)).FirstOrDefault(baseType.IsAssignableFrom);

    internal static IEnumerable<string> NamesOf(Type baseType) => All.Where(baseType.IsAssignableFrom).Select(type => type.Name);

    internal static Type? ForExtension(string extension) =>
        Searched.Select(catalogue => catalogue.ByExtension.GetValueOrDefault(extension)).FirstOrDefault(type => type is not null);

    private static IEnumerable<Type> Named(string name) => Searched.SelectMany(catalogue => catalogue.ByName[name]);

    private sealed class Catalogue
    {
        public Catalogue(Assembly assembly)
        {
            // Closures and iterators also appear among an assembly's types, with '<' in their
            // names; dropping them here keeps them out of each lookup.
            Types = Array.FindAll(assembly.GetTypes(), type => !type.Name.Contains('<'));
            ByName = Types.ToLookup(type => type.Name);
            foreach (var type in Types.Where(typeof(Asset).IsAssignableFrom))
            {
                // A subclass does not inherit its base's extensions; if two classes declare the
                // same one, the later in the scan replaces the earlier.
                foreach (var file in type.GetCustomAttributes<AssetFileAttribute>(inherit: false))
                {
                    ByExtension[file.Extension] = type;
                }
            }
        }

        public Type[] Types { get; }

        public ILookup<string, Type> ByName { get; }

        public Dictionary<string, Type> ByExtension { get; } = [];
    }
}
