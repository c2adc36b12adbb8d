/*
 * Dresses a character through its skin controllers, colours its full-body slot and blinks its
 * materials. With change handling on, Initialize subscribes to the saved colour and the worn skin,
 * and Dispose must follow to unsubscribe. Both SetSkin and SetColor can replace materials, so each
 * first restores the normal shaders and drops the cached shine list, which the next blink
 * rebuilds. A running blink therefore carries on over a new look.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>The look of a character: its skin, its colour, and the shine that blinks while it is a god.</summary>
public sealed class CharacterVisualController : Component, IFullInititable
{
    /// <summary>Follow the saved colour and the worn hero skin.</summary>
    [Data] private bool _shouldHandleChange;

    [Data(Required = true), Auto(Search.Below)] private CharacterSkinController _skinController = null!;
    [Data, Auto(Search.Below)] private CharacterObjectsSkinController? _objectsSkinController;

    /// <summary>Half a blink, in real seconds.</summary>
    [Data] private float _shineDuration = 0.1f;

    [Data] private Sprite? _defaultShineTexture;
    [Data(Required = true)] private Transform _root = null!;
    [Data] private Transform? _physicsRoot;

    private Routine? _shineRoutine;
    private HeroSkinInfo? _currentHeroSkinInfo;
    private List<ShineInfo>? _shineInfos;

    public Transform PhysicsRoot => _physicsRoot ?? _root;

    /// <summary>
    /// Built at the first shine after a change of look, and notes each material's shader at that
    /// moment as the one to go back to. It must therefore be built only while no material is
    /// shining.
    /// </summary>
    private List<ShineInfo> ShineInfos => _shineInfos ??=
    [
        .. _skinController.SkinContainers.Select(slot => slot.Renderer.OwnMaterial)
            .Select(material => new ShineInfo(material, ShaderKind.ToonShine, material.Shader)),
    ];

    public void Initialize()
    {
        _skinController.Initialize();
        _objectsSkinController?.Initialize();
        if (_shouldHandleChange)
        {
            StatisticsManager.Instance.OnCharacterColorChanged += SetColor;
            HeroSkinResourceHandler.Instance.OnChangeUsedSkin += Wear;
        }
    }

    public void Refresh()
    {
        // The skin goes first because its parts can bring their own materials, which would
        // overwrite the colour on the body.
        SetSkin();
        SetColor();
    }

    /// <summary>
    /// With no skin in use the info is null, and the renderers stay as they are.
    /// </summary>
    public void SetSkin() => SetSkin(HeroSkinResourceHandler.Instance.UsedSkinReward?.SkinInfo, shouldChangeColor: false);

    public void SetSkin(SkinInfo? info, bool shouldChangeColor)
    {
        DropShineInfos();
        _skinController.SetSkin(info, shouldDisableOther: true);
        // Only a hero skin carries hair, a shine texture and a default colour, so any other kind
        // is finished once its parts are on.
        if (info is not HeroSkinInfo hero)
        {
            return;
        }

        _currentHeroSkinInfo = hero;
        _objectsSkinController?.SetSkin(hero.Hairs, shouldDisableOther: true);
        if (shouldChangeColor)
        {
            SetColor(hero.DefaultColorType);
        }
    }

    public void SetColor() => SetColor(CharacterColorType.PlayerSquid);

    public void SetColor(CharacterColorType type)
    {
        DropShineInfos();
        var body = _skinController.SkinContainers.Find(slot => slot.SkinType == SkinType.FullBody).Renderer;
        // Without a full-body slot, Find gives an empty record with a null renderer, and nothing
        // is set.
        body?.Material = GameManager.Instance.CharacterColors.ColorByType(type).MainMaterial;
    }

    public void SwitchShine(bool isActive)
    {
        // The old routine is stopped and the shaders restored first, so a repeated call never
        // leaves two blinks running or a material stuck in its shine.
        _shineRoutine?.Stop();
        DisableShine();
        // On an inactive object the shine stays off, and activating the object later does not
        // start it; SwitchShine has to be called again.
        _shineRoutine = isActive && Object.ActiveInHierarchy ? StartRoutine(Blink()) : null;
    }

    /// <summary>Takes the place and the pose of another rig.</summary>
    public void ApplyTransform(Transform source)
    {
        Transform.SetPose(source.Position, source.Rotation);
        CopyBonesPositions(_root, source);
    }

    /// <summary>
    /// Copies local poses between bones of the same name, the two roots included if their names
    /// match. Inactive branches are skipped on both sides, and a bone with no namesake keeps its
    /// pose.
    /// </summary>
    public static void CopyBonesPositions(Transform target, Transform source)
    {
        var sourceBones = SkinnedMeshRendererUtils.MapBones(source, ignored: []);
        foreach (var bone in SkinnedMeshRendererUtils.ActiveBelow(target))
        {
            if (sourceBones.TryGetValue(bone.Object.Name, out var match))
            {
                bone.LocalPosition = match.LocalPosition;
                bone.LocalRotation = match.LocalRotation;
            }
        }
    }

    public void Dispose()
    {
        // Stops the blink and puts the normal shaders back before the skin controllers are
        // disposed.
        SwitchShine(false);
        _skinController.Dispose();
        _objectsSkinController?.Dispose();
        if (_shouldHandleChange)
        {
            StatisticsManager.Instance.OnCharacterColorChanged -= SetColor;
            HeroSkinResourceHandler.Instance.OnChangeUsedSkin -= Wear;
        }
    }

    private void Wear(ISkinReward skin)
    {
        SetSkin(skin.SkinInfo, shouldChangeColor: false);
        SetColor();
    }

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            // The wait comes first, so at 0.1 the first shine shows after 0.1 seconds and a whole
            // cycle takes 0.2. The loop ends only when SwitchShine stops the routine.
            yield return Wait.RealSeconds(_shineDuration);
            EnableShine();
            yield return Wait.RealSeconds(_shineDuration);
            DisableShine();
        }
    }

    private void EnableShine()
    {
        foreach (var info in ShineInfos)
        {
            info.Material.Shader = info.ShineShader;
            info.Material.ShineTexture = _currentHeroSkinInfo?.ShineTexture ?? _defaultShineTexture;
        }
    }

    /// <summary>
    /// Reads the field and not the property, so that switching off never builds the list.
    /// </summary>
    private void DisableShine() => _shineInfos?.ForEach(info => info.Material.Shader = info.DefaultShader);

    /// <summary>A material that was left shining would be taken for its own normal look.</summary>
    private void DropShineInfos()
    {
        DisableShine();
        _shineInfos = null;
    }

    private readonly record struct ShineInfo(Material Material, ShaderKind ShineShader, ShaderKind DefaultShader);
}
