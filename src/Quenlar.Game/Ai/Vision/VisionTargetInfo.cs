using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.Vision;

/// <summary>What a target is, where it is and how much it matters.</summary>
/// <param name="Priority">Only a strictly higher one replaces what an actor already has in mind.</param>
/// <param name="MinDistance">How close a bot walks when it goes to look.</param>
public record struct VisionTargetInfo(VisionTargetType Type, int Priority, Transform? Point, float MinDistance, Character? Character)
{
    public static VisionTargetInfo Empty => new(VisionTargetType.None, -1000, null, -1, null);

    public static VisionTargetInfo DefaultPlayer => new(VisionTargetType.Player, 7, null, 1, null);
}
