namespace Quenlar.Game.Meta.Skins;

/// <summary>How a skin looks.</summary>
public class SkinInfo;

/// <summary>A look made of meshes for a character's renderers.</summary>
public class RendererSkinInfo : SkinInfo
{
    public List<RendererSkinElement> SkinElements { get; set; } = [];
}

/// <summary>The mesh for one body slot.</summary>
public sealed class RendererSkinElement
{
    public SkinType Type { get; set; }

    public Mesh? Mesh { get; set; }

    /// <summary>With none, the renderer keeps its own.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The renderer whose bone names the mesh is bound to.</summary>
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get; set; }
}

/// <summary>A look made of objects that are attached to a character.</summary>
public class ObjectSkinInfo : SkinInfo
{
    public List<ObjectSkinElement> SkinElements { get; set; } = [];
}

/// <summary>The object for one body slot.</summary>
public sealed class ObjectSkinElement
{
    public SkinType Type { get; set; }

    public SceneObject? SkinTemplate { get; set; }
}
