namespace Quenlar.Engine.Ui;

/// <summary>A square sprite that is a picture of a 3D template.</summary>
[AssetFile(".icon")]
public sealed class ModelSprite : Sprite
{
    [Data(Main = true, Required = true)] public SceneObject Model { get; private set; } = null!;

    /// <summary>How the model is turned, in Euler angles.</summary>
    [Data] public Vector3 Rotation { get; private set; } = new(0, 160, 0);

    /// <summary>At 1 the whole model just fits.</summary>
    [Data] public float Zoom { get; private set; } = 1;
}
