using System.Reflection;
using Quenlar.Game;

namespace Quenlar.Workbench;

/// <summary>The game's content plus the SampleContent folder, whose files need classes that only the workbench has.</summary>
internal static class WorkbenchContent
{
    public static Assembly[] Assemblies => [QuenlarGame.Assembly, Own];

    private static Assembly Own => typeof(WorkbenchContent).Assembly;

    public static ContentFolder WithSamples(this ContentFolder game)
    {
        var all = game.With([.. Own.GetManifestResourceNames().Select(name => (name.Replace('\\', '/'), Read(name)))]);
        return all.With((ContentGuids.FileName, ContentGuids.List(all)));
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(Own.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
