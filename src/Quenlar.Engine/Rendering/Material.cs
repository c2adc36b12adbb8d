using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Rendering;

/// <summary>The look of a surface, shared by all that name it; see <see cref="Renderer.OwnMaterial"/> to change just one.</summary>
[AssetFile(".mat")]
public sealed class Material : Asset
{
    [Data] private Dictionary<string, float> _properties = [];

    [Data] public ShaderKind Shader { get; set; }
    [Data] public BlendMode Blend { get; set; }

    /// <summary>Multiplies the mesh's own colours as far as they accept a tint. Its alpha applies to the whole mesh.</summary>
    [Data] public Color Color { get; set; } = Color.White;

    /// <summary>The light accent of skies, cones and moving surfaces: horizon, rim, foam, molten cracks, cloud tops.</summary>
    [Data] public Color Highlight { get; set; } = Color.White;

    /// <summary>The dark accent of skies and moving surfaces.</summary>
    [Data] public Color Shade { get; set; } = Color.Black;

    /// <summary>Width in pixels of a picture 1920 high; 0 for none.</summary>
    [Data] public float Outline { get; set; }

    [Data] public Color OutlineColor { get; set; } = new(0.09f, 0.08f, 0.17f, 1);
    [Data] public float Rim { get; set; }
    [Data] public float Gloss { get; set; }

    /// <summary>From 0 to 1: how far the whole surface ignores the light.</summary>
    [Data] public float Glow { get; set; }

    [Data] public FloorPattern Pattern { get; set; }

    /// <summary>The size in metres of a pattern's tile, or of a moving surface's ripples.</summary>
    [Data] public float Scale { get; set; } = 1;

    /// <summary>How fast the pattern or surface drifts along the world's X and Z, in metres a second.</summary>
    [Data] public Vector2 Flow { get; set; }

    /// <summary>A picture of a shining ball, looked up by the direction a surface faces. Without one the shine is plain white.</summary>
    [Data] public Sprite? ShineTexture { get; set; }

    [Data] public bool DoubleSided { get; set; }

    /// <summary>A named property; 0 if it was never set.</summary>
    public float GetFloat(string name) => _properties.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _properties[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._properties = new Dictionary<string, float>(_properties);
        return copy;
    }
}
