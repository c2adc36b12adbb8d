namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>The navigator's chest room.</summary>
public sealed class ExampleChestRoomScreen : ChestRoomScreenBase;
