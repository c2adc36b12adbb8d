using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>Puts the parts of a skin on one kind of slot.</summary>
public abstract class CharacterSkinControllerBase : Component, IFullInititable
{
    public virtual void Initialize() { }

    /// <param name="shouldDisableOther">Whether to hide the slots that the skin does not fill.</param>
    public virtual void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther) { }

    public virtual void Dispose() { }

    /// <summary>What a part leaves empty, the renderer keeps.</summary>
    protected static void Apply(RendererSkinElement element, MeshRenderer renderer)
    {
        if (element.Mesh is { } mesh)
        {
            renderer.Mesh = mesh;
        }

        if (element.Materials is { Length: > 0 } materials)
        {
            renderer.Materials = materials;
        }
    }
}
