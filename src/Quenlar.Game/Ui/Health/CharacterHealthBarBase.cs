using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Ui.Health;

/// <summary>A bar bound to one pool of health or armour. Its owner sets the pool, then initialises it.</summary>
public class CharacterHealthBarBase : Component, IFullInititable
{
    [Data] private float _height;
    [Data] private float _hideHealthBarDelay;

    private Routine? _hideHealthBarRoutine;
    private VitalityInfo? _watched;

    /// <summary>True when a change is being shown; false when a bar that is visible only on damage may hide again.</summary>
    public event Action<bool>? OnDamageChanged;

    /// <summary>The room the bar takes in a stack of bars.</summary>
    public float Height => _height;

    public VitalityInfo? Vitality { get; set; }

    public CharacterVitalityVisualType VitalityVisualType { get; set; }

    public virtual float StartHealth { get; set; }

    public virtual void Initialize()
    {
        Watch(Vitality);
        if (Vitality is not null)
        {
            StartHealth = Vitality.StartValue;
            RefreshHealth(Vitality.CurrentValue, false);
        }

        SwitchActivity(true);
    }

    public virtual void Dispose()
    {
        StopAll();
        SwitchActivity(false);
        Watch(null);
    }

    public void SetStartHealth(float value) => StartHealth = value;

    /// <param name="callback">Runs when the drawing is done.</param>
    public virtual void RefreshHealth(float newValue, bool isAnimate, Action? callback = null) { }

    public virtual void StopAll() => _hideHealthBarRoutine?.Stop();

    protected override void OnDestroy()
    {
        StopAll();
        Watch(null);
    }

    private void Watch(VitalityInfo? pool)
    {
        _watched?.OnValueChanged -= OnValueChanged;
        _watched = pool;
        _watched?.OnValueChanged += OnValueChanged;
    }

    private void SwitchActivity(bool isActive)
    {
        _hideHealthBarRoutine?.Stop();
        Object.SetActive(isActive);
    }

    private void OnValueChanged(float newValue)
    {
        OnDamageChanged?.Invoke(true);
        RefreshHealth(newValue, true, ScheduleHide);
    }

    private void ScheduleHide()
    {
        if (VitalityVisualType == CharacterVitalityVisualType.VisibleOnDamage)
        {
            _hideHealthBarRoutine?.Stop();
            _hideHealthBarRoutine = DelayManager.Instance.ExecuteInTime(_hideHealthBarDelay, () => OnDamageChanged?.Invoke(false));
        }
    }
}
