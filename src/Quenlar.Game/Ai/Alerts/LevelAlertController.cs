using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Ai.Alerts;

/// <summary>Tells the characters near a point about something they did not see.</summary>
public sealed class LevelAlertController : Component, IFullInititable
{
    [Data(Required = true), Auto] private LevelBase _level = null!;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    /// <param name="radius">Negative for the whole level.</param>
    public void Alert(VisionTargetInfo info, float radius)
    {
        foreach (var character in _level.Characters)
        {
            var isNear = radius < 0
                || (info.Point is { } point && Vector3.Distance(character.CenterPoint.Position, point.Position) < radius);
            if (isNear && radius < character.HearingDistance)
            {
                character.TargetController.TrySetupInfo(info, true);
            }
        }
    }

    /// <summary>An alert that comes from where the hero is.</summary>
    public void AlertPlayer(VisionTargetInfo info, float radius) =>
        Alert(info with { Point = _level.Player.GameEntity.CenterPoint }, radius);
}
