namespace Quenlar.Engine.Ui;

/// <summary>A picture that stays sharp at any size.</summary>
public abstract class Sprite : Asset
{
    public Vector2 Size { get; protected set; } = new(128);
}
