using System.Diagnostics;

namespace Quenlar.Workbench.Tests;

/// <summary>The workbench as built, run as "dotnet Quenlar.Workbench.dll", in a process of its own.</summary>
internal static class BuiltWorkbench
{
    /// <summary>The repository that these tests were built in.</summary>
    public static string Root { get; } = FindRoot();

    public static string Folder { get; } = Find();

    /// <param name="temporary">The temporary folder it is given, in place of the machine's.</param>
    public static (int ExitCode, string Output, string Errors) Run(string arguments, string? from = null, string? temporary = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = temporary ?? Path.GetTempPath(),
        };
        start.ArgumentList.Add(Path.Combine(from ?? Folder, "Quenlar.Workbench.dll"));
        foreach (var argument in Words(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        if (temporary is not null)
        {
            start.Environment["TMPDIR"] = temporary;
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>Splits at spaces; '' is an empty word, as a shell reads it.</summary>
    private static IEnumerable<string> Words(string arguments) =>
        arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word == "''" ? "" : word);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quenlar.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No repository above {AppContext.BaseDirectory}");
        }

        return folder.FullName;
    }

    /// <summary>The workbench's build folder of the same configuration as these tests.</summary>
    private static string Find()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory);
        while (configuration.Parent!.Name != "bin")
        {
            configuration = configuration.Parent;
        }

        var builds = Path.Combine(Root, "tools", "Quenlar.Workbench", "bin", configuration.Name);
        var newest = Directory.GetFiles(builds, "Quenlar.Workbench.dll", SearchOption.AllDirectories).MaxBy(File.GetLastWriteTimeUtc);
        return Path.GetDirectoryName(newest)!;
    }
}
