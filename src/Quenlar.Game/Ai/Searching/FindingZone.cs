namespace Quenlar.Game.Ai.Searching;

/// <summary>A group of places that bots visit when they search near it.</summary>
public sealed class FindingZone : Component
{
    [Data(Required = true)] private FindingZonePoint _findingPointTemplate = null!;
    [Data, Auto(Search.Below)] private List<FindingZonePoint> _points = [];

    public List<FindingZonePoint> Points => _points;

    /// <summary>A random point that nobody is walking to, if there is one.</summary>
    public FindingZonePoint? FreePoint => _points.FindAll(static point => point.IsFree).GetRandomElement();

    /// <summary>A new point for one bot's own use; it does not join <see cref="Points"/>.</summary>
    public FindingZonePoint InstantiatePoint() => _findingPointTemplate.Copy(Transform);
}
