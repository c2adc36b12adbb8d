namespace Quenlar.Engine.Ui;

/// <summary>Draws the meshes and particles under it inside a screen, at its place in the draw order.</summary>
public sealed class UiModel : Graphic;
