using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Rendering;

/// <summary>Shows a picture, unlit, centred in its object's XY plane. Turn it by 90° about X to lay it on the floor.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Data(Main = true)] public Sprite? Sprite { get; set; }

    /// <summary>Width and height in metres, before the object's scale.</summary>
    [Data] public Vector2 Size { get; set; } = Vector2.One;
}
