/*
 * Fills typed slots of rigid renderers from a skin, and can pass the result to another character.
 * SetSkin finds the skin's part for each slot, while CopyTo reads the renderers as they stand,
 * whatever dressed them. Both match slots by their skin type.
 */
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>Dresses rigid meshes, and copies its look onto other characters.</summary>
public sealed class CharacterMeshRendererSkinController : CharacterSkinControllerBase
{
    [Data] private List<MeshRendererSkinContainerInfo> _skinContainers = [];

    private SkinInfo? _currentSkinInfo;

    public List<MeshRendererSkinContainerInfo> SkinContainers => _skinContainers;
    public SkinInfo? CurrentSkinInfo => _currentSkinInfo;

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        // Recorded even if the skin is null or of a kind that has no renderer parts, in which case
        // the slots keep their present look.
        _currentSkinInfo = skinInfo;
        if (skinInfo is not RendererSkinInfo skin)
        {
            return;
        }

        foreach (var (type, renderer) in _skinContainers)
        {
            var element = skin.SkinElements.Find(each => each.Type == type);
            if (shouldDisableOther)
            {
                renderer.Enabled = element is not null;
            }

            if (element is not null)
            {
                Apply(element, renderer);
            }
        }
    }

    public void CopyTo(CharacterMeshRendererSkinController other) => CopyTo(other._skinContainers);

    /// <summary>
    /// Wraps the skinned renderers as plain slots, so that one routine serves both kinds; the
    /// target's bones are not touched.
    /// </summary>
    public void CopyTo(CharacterSkinController other) =>
        CopyTo(other.SkinContainers.ConvertAll(slot => new MeshRendererSkinContainerInfo(slot.SkinType, slot.Renderer)));

    private void CopyTo(List<MeshRendererSkinContainerInfo> slots)
    {
        // Lists of different length are taken as different rigs, and nothing is copied.
        if (slots.Count != _skinContainers.Count)
        {
            return;
        }

        foreach (var (own, (type, target)) in _skinContainers.Zip(slots))
        {
            // Slots at the same index usually need no search. If own slots run A, B and the
            // target's B, A, the first pair differs and B is looked up. A type with no slot here
            // gives an empty record, whose null renderer leaves the target alone.
            if ((own.SkinType == type ? own : _skinContainers.FindLast(slot => slot.SkinType == type)).Renderer is { } source)
            {
                target.Mesh = source.Mesh;
                target.Materials = source.Materials;
                target.Enabled = source.Enabled;
            }
        }
    }
}

/// <summary>The rigid renderer that stands for one slot.</summary>
public readonly record struct MeshRendererSkinContainerInfo(SkinType SkinType, MeshRenderer Renderer);
