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
    private readonly StringBuilder _story = new();

    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];

    public void Add(Vector3 position) => _story.Append($"{position.X},{position.Y},{position.Z};");

    public string Finish(Runtime runtime)
    {
        foreach (var reported in runtime.Get<ScriptedMetrics>().Events)
        {
            _story.Append(reported.Name).AppendJoin(',', reported.Parameters).AppendLine();
        }

        var statistics = StatisticsManager.Instance;
        _story.AppendJoin(',', Time.FrameCount, statistics.CompletedLevelsCount, statistics.CurrentLocationIndex);
        _story.AppendJoin(',', MainMoneyHandler.Instance.Balance, PlayerHealthResourceHandler.Instance.CurrentValue);
        _story.Append(Rng.Range(0, int.MaxValue));
        return Of(_story.ToString());
    }
}
