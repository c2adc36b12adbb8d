using System.CommandLine;
using System.Reflection;

namespace Quenlar.Workbench.Tests.Guides;

/// <summary>
/// The workbench that these tests reference, reached by name, so that its own command line reads a guide's words and its own stagers
/// answer for a guide's names. Nothing is run.
/// </summary>
internal static class LoadedWorkbench
{
    private static readonly Lazy<Assembly> Own = new(() => typeof(WorkbenchCommand).Assembly);

    public static RootCommand Commands => (RootCommand)Call("Quenlar.Workbench.WorkbenchCommand", "Make");

    /// <summary>The result of one of the workbench's static methods or properties; what it throws comes out as itself.</summary>
    public static object Call(string type, string member, params object?[] arguments)
    {
        var owner = Own.Value.GetType(type, throwOnError: true)!;
        const BindingFlags Static = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        try
        {
            return owner.GetProperty(member, Static) is { } property
                ? property.GetValue(null)!
                : owner.GetMethod(member, Static)!.Invoke(null, arguments)!;
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }

    /// <summary>A new object of one of the workbench's types.</summary>
    public static object Make(string type, params object[] arguments) => Activator.CreateInstance(
        Own.Value.GetType(type, throwOnError: true)!,
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance,
        null,
        arguments,
        null)!;

    /// <summary>What an object of the workbench's gives for one of its methods.</summary>
    public static object Ask(object target, string method) => target.GetType().GetMethod(method)!.Invoke(target, null)!;
}
