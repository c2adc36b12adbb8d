/*
 * Builds a health bar and one bar for each armour from the templates, keeps each bound to the
 * VitalityInfo it shows, and pops up damage numbers. Initialize calls InitializeBars, and
 * CreateMissingBars runs again when the visual type changes, to add bars that could not be made
 * before. The bars share one root, whose height is their sum. RefreshVitalityVisual sets the
 * root's resting state, and the bars themselves show or hide it through OnDamageChanged.
 */
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Characters.Vitality;

// What shows above the character: the bars and the floating numbers.
public partial class CharacterVitalityController
{
    [Data(Required = true)] private UiRect _vitalityRoot = null!;
    [Data(Required = true)] private Transform _healthRoot = null!;
    [Data(Required = true)] private Transform _armorRoot = null!;

    /// <summary>The scale of the bars in the level where perks are bought.</summary>
    [Data] private Vector3 _vitalityRootAdditionalScale = Vector3.One;

    [Data] private DamageInfoUiElement? _damageInfoUiTemplate;
    [Data] private Color _healthDamageColor = Color.White;
    [Data] private Color _armorDamageColor = Color.White;

    private readonly List<CharacterHealthBarBase> _armorBars = [];
    private CharacterHealthBarBase? _healthBar;
    /// <summary>
    /// Null means no override, so ShownType falls back to the type of the character's role.
    /// </summary>
    private CharacterVitalityVisualType? _appliedVisualType;
    private (DamageInfoUiElement Number, int Life)? _lastDamageNumber;

    public UiRect VitalityRoot => _vitalityRoot;
    public CharacterHealthBarBase? HealthBarTemplate { get; set; }
    public CharacterHealthBarBase? ArmorBarTemplate { get; set; }
    public CharacterVitalityVisualType VitalityVisualType => _character.VitalityVisualType;

    /// <summary>Whether the character's role has bars at all.</summary>
    public bool IsVitalityActive => VitalityVisualType != CharacterVitalityVisualType.Hidden;

    private CharacterVitalityVisualType ShownType => _appliedVisualType ?? VitalityVisualType;
    private static bool IsPurchaseLevel => Level is { IsPurchaseLevel: true };

    public void ApplyVitalityVisualType(CharacterVitalityVisualType type)
    {
        _appliedVisualType = type == CharacterVitalityVisualType.None ? null : type;
        _healthBar?.VitalityVisualType = ShownType;
        _armorBars.ForEach(bar => bar.VitalityVisualType = ShownType);
        // Before Initialize the type is just stored; InitializeBars makes the bars later, from the
        // health and armour present by then.
        if (_isInitialized)
        {
            CreateMissingBars();
        }

        RefreshVitalityVisual();
    }

    public void ShowDamage(float value, Color color)
    {
        if (_damageInfoUiTemplate is null || !LevelsManager.Instance.IsIngameUiActive || Level is not { } level)
        {
            return;
        }

        var number = PoolManager.Instance.GetFromPool(_damageInfoUiTemplate.Object, level.CanvasSpawnObjectsRoot);
        // A pooled number can still carry the scale and rotation of its last use.
        number.Transform.LocalScale = Vector3.One;
        number.Transform.LocalRotation = Quaternion.Identity;
        number.Transform.Position = _vitalityRoot.Transform.Position;
        // The last number is only ours while the pool has not handed it to someone else.
        var previous = _lastDamageNumber is ({ } last, var life) && last.Life == life ? last : null;
        var shown = number.Get<DamageInfoUiElement>()!;
        shown.Initialize(value, color, previous);
        _lastDamageNumber = (shown, shown.Life);
    }

    private void InitializeBars()
    {
        if (IsPurchaseLevel)
        {
            _vitalityRoot.Transform.LocalScale = _vitalityRootAdditionalScale;
        }

        CreateMissingBars();
        RefreshVitalityVisual();
    }

    /// <summary>The hero gets its armour before it learns whether bars are wanted, and that can change during play.</summary>
    private void CreateMissingBars()
    {
        _healthBar ??= CreateBar(HealthBarTemplate, _healthRoot, _healthVitality);
        // The filter is evaluated as the loop runs. AddArmorBar changes _armorBars and not the
        // list being walked, so adding here does not break the enumeration.
        foreach (var armor in _armorVitalities.Where(armor => BarOf(armor) is null))
        {
            AddArmorBar(armor, isAnimate: false);
        }

        RefreshVitalityRoot();
    }

    private CharacterHealthBarBase? CreateBar(CharacterHealthBarBase? template, Transform parent, VitalityInfo vitality)
    {
        // Asks the role's type, not the applied override. Null means no bar for now, and
        // CreateMissingBars tries again at its next call.
        if (!IsVitalityActive || template is null)
        {
            return null;
        }

        var bar = template.Copy(parent);
        bar.Vitality = vitality;
        bar.VitalityVisualType = ShownType;
        bar.Initialize();
        bar.OnDamageChanged += SwitchVitalityRoot;
        return bar;
    }

    /// <summary>
    /// A bar is found by the armour it shows, so code that replaces an entry of _armorVitalities
    /// must also rebind its bar, as AddArmorVitality does.
    /// </summary>
    private CharacterHealthBarBase? BarOf(VitalityInfo armor) => _armorBars.Find(bar => bar.Vitality == armor);

    private void AddArmorBar(VitalityInfo armor, bool isAnimate)
    {
        if (CreateBar(ArmorBarTemplate, _armorRoot, armor) is { } bar)
        {
            _armorBars.Add(bar);
            // Emptied first without animation, so that an animated refresh fills the bar from 0 up
            // to the armour's value.
            bar.RefreshHealth(0, false);
            bar.RefreshHealth(armor.CurrentValue, isAnimate);
            RefreshVitalityRoot();
        }
    }

    private void RemoveArmorBar(VitalityInfo armor)
    {
        if (BarOf(armor) is { } bar)
        {
            _armorBars.Remove(bar);
            DisposeBar(bar);
            bar.Object.Destroy();
            RefreshVitalityRoot();

            // That bar would have been the one to hide the root again.
            RefreshVitalityVisual();
        }
    }

    /// <summary>Points a bar at the pool that replaces its own, and lets it slide to the new value.</summary>
    private static void Rebind(CharacterHealthBarBase? bar, VitalityInfo vitality)
    {
        if (bar?.Vitality is not { } old)
        {
            return;
        }

        bar.Dispose();
        bar.Vitality = vitality;
        bar.Initialize();
        // Starts from the old value so that the slide shows the change: with 30 left and 50 added,
        // the bar is put at 30 and moves to 80.
        bar.RefreshHealth(old.CurrentValue, false);
        bar.RefreshHealth(vitality.CurrentValue, true);
    }

    private void RefreshVitalityRoot() => _vitalityRoot.Height = (_healthBar?.Height ?? 0) + _armorBars.Sum(bar => bar.Height);

    /// <summary>
    /// In the purchase level the root is shown whatever the type. Elsewhere a type such as
    /// VisibleOnDamage leaves it off here, until a bar raises OnDamageChanged.
    /// </summary>
    private void RefreshVitalityVisual() =>
        _vitalityRoot.Object.SetActive((IsVitalityActive && ShownType == CharacterVitalityVisualType.AlwaysVisible) || IsPurchaseLevel);

    /// <summary>
    /// A bar's wish to be shown is refused once the character is dead, so the last hit does not
    /// leave the root standing over the body.
    /// </summary>
    private void SwitchVitalityRoot(bool isShown) =>
        _vitalityRoot.Object.SetActive(isShown && IsAlive && ShownType != CharacterVitalityVisualType.Hidden);

    private void DisposeBars()
    {
        if (_healthBar is not null)
        {
            DisposeBar(_healthBar);
        }

        _armorBars.ForEach(DisposeBar);
    }

    private void DisposeBar(CharacterHealthBarBase bar)
    {
        // Unsubscribed before the bar is disposed, so that nothing it raises while shutting down
        // can switch the root.
        bar.OnDamageChanged -= SwitchVitalityRoot;
        bar.Dispose();
    }
}
