namespace Quenlar.Game.Characters.Vitality;

/// <summary>Health, or a kind of armour. Armour pools of one type merge.</summary>
public enum VitalityType
{
    Health = 0,
    DefaultArmor = 1,
}

/// <summary>One pool of health or armour.</summary>
public sealed class VitalityInfo(float startValue, float currentValue, VitalityType vitalityType = VitalityType.Health)
{
    private float _currentValue = MathF.Min(currentValue, startValue);

    public event Action<float>? OnValueChanged;
    public event Action<VitalityInfo>? OnEmpty;

    public float StartValue { get; } = startValue;
    public VitalityType VitalityType { get; } = vitalityType;
    public float LastDamage { get; private set; }
    public bool IsAlive => _currentValue > 0;

    /// <summary>Never above <see cref="StartValue"/>, but it may fall below 0.</summary>
    public float CurrentValue
    {
        get => _currentValue;
        set
        {
            _currentValue = MathF.Min(value, StartValue);
            OnValueChanged?.Invoke(_currentValue);
            if (!IsAlive)
            {
                OnEmpty?.Invoke(this);
            }
        }
    }

    public void Damage(float value)
    {
        LastDamage = value;
        CurrentValue -= value;
    }
}
