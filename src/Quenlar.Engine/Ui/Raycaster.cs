namespace Quenlar.Engine.Ui;

/// <summary>While this is disabled, nothing on its object or under it takes touches.</summary>
public sealed class Raycaster : Component;
