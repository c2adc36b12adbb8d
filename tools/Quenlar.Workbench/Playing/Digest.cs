using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.Statistics;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Playing;

/// <summary>A fingerprint of a game: every reported event, the hero's every position and the final state.</summary>
internal sealed class Digest
{
    // Folded as it comes: a list of every position would grow with the game and show up as its leak.
    private readonly byte[] _way = new byte[SHA256.HashSizeInBytes + Marshal.SizeOf<Vector3>()];

    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];

    public void Add(Vector3 position)
    {
        MemoryMarshal.Write(_way.AsSpan(SHA256.HashSizeInBytes), position);
        SHA256.HashData(_way).CopyTo(_way, 0);
    }

    public string Finish(Runtime runtime)
    {
        var story = new StringBuilder(Convert.ToHexString(_way));
        foreach (var reported in runtime.Get<ScriptedMetrics>().Events)
        {
            story.Append(reported.Name).AppendJoin(',', reported.Parameters).AppendLine();
        }

        var statistics = StatisticsManager.Instance;
        story.AppendJoin(',', Time.FrameCount, statistics.CompletedLevelsCount, statistics.CurrentLocationIndex);
        story.AppendJoin(',', MainMoneyHandler.Instance.Balance, PlayerHealthResourceHandler.Instance.CurrentValue);
        story.Append(Rng.Range(0, int.MaxValue));
        return Of(story.ToString());
    }
}
