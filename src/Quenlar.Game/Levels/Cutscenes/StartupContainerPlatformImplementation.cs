using Quenlar.Game.Levels.Movers;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>An opening in which the hero rides in on a platform.</summary>
public sealed class StartupContainerPlatformImplementation : StartupContainerImplementation
{
    [Data(Required = true), Auto(Search.Below)] private MovingPlatform _platform = null!;

    public override void Initialize()
    {
        var rider = Hero.Character.Transform;
        _platform.Attach(rider);
        rider.LocalPosition = Vector3.Zero;
    }
}
