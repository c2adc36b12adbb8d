/*
 * Fills typed slots of skinned renderers from a skin and ties them to one skeleton. SetSkin
 * remembers the skin and passes its parts on to the list overload, which sets mesh and materials
 * and then the bones. The bone map is built once, on first need or in Initialize, and shared by
 * all later changes of skin.
 */
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>Dresses skinned meshes, binding each part to this character's own bones by name.</summary>
public sealed class CharacterSkinController : CharacterSkinControllerBase
{
    [Data] private bool _shouldCalculateBonesOnInitialize;
    [Data(Required = true)] private Transform _skeletonRoot = null!;
    [Data] private List<Transform> _ignoredBones = [];
    [Data] private List<SkinContainerInfo> _skinContainers = [];

    private SkinInfo? _currentSkinInfo;
    private Dictionary<string, Transform>? _allBones;

    public List<SkinContainerInfo> SkinContainers => _skinContainers;
    public SkinInfo? CurrentSkinInfo => _currentSkinInfo;
    /// <summary>
    /// Kept after the first read, so bones added, renamed or activated later are not found.
    /// Children of an ignored bone are still mapped unless they are listed too.
    /// </summary>
    public Dictionary<string, Transform> AllBones => _allBones ??= SkinnedMeshRendererUtils.MapBones(_skeletonRoot, _ignoredBones);

    public override void Initialize()
    {
        if (_shouldCalculateBonesOnInitialize)
        {
            // Reading the property fills the map now instead of during the first change of skin.
            _ = AllBones;
        }
    }

    public void RefreshSkin() => SetSkin(_currentSkinInfo, shouldDisableOther: true);

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        _currentSkinInfo = skinInfo;
        if (skinInfo is RendererSkinInfo skin)
        {
            SetSkin(skin.SkinElements, shouldDisableOther);
        }
    }

    /// <summary>
    /// Dresses from bare parts without recording them, so RefreshSkin still returns to the last
    /// skin given as a SkinInfo.
    /// </summary>
    public void SetSkin(List<RendererSkinElement> elements, bool shouldDisableOther)
    {
        foreach (var (type, renderer) in _skinContainers)
        {
            var element = elements.Find(each => each.Type == type);
            if (shouldDisableOther)
            {
                // Switches the whole object, not just the renderer, so that a slot hidden by one
                // skin comes back when the next one fills it.
                renderer.Object.SetActive(element is not null);
            }

            if (element is null)
            {
                continue;
            }

            Apply(element, renderer);
            // The new mesh is weighted to the bones of the renderer it came from, so these are
            // swapped for this skeleton's namesakes. A part without such a renderer keeps the
            // bones already bound.
            if (element.SkinnedMeshRenderer is { } origin)
            {
                SkinnedMeshRendererUtils.ReplaceBones(renderer, origin, AllBones);
            }
        }
    }
}

/// <summary>The skinned renderer that stands for one slot.</summary>
public readonly record struct SkinContainerInfo(SkinType SkinType, SkinnedMeshRenderer Renderer);
