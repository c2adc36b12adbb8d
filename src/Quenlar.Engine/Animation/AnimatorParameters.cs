namespace Quenlar.Engine.Animation;

/// <summary>The parameter values of one animator. A trigger that is set holds its place in the order of setting.</summary>
internal sealed class AnimatorParameters(string[] names, int triggerCount)
{
    private readonly int[] _ids = [.. names.Select(Animator.Hash)];
    private readonly float[] _values = new float[names.Length];
    private readonly bool[] _isSpent = new bool[triggerCount];

    public string[] Names => names;

    public float this[int id] => IndexOf(id) is >= 0 and var index ? _values[index] : 0;

    public bool Has(int id) => IndexOf(id) >= 0;

    /// <returns>Whether the value changed.</returns>
    public bool Set(int id, float value)
    {
        var index = IndexOf(id);
        if (index < triggerCount && value != 0)
        {
            foreach (var order in _values.AsSpan(0, triggerCount))
            {
                value = Math.Max(value, order + 1);
            }
        }

        var isChanged = _values[index] != value;
        _values[index] = value;
        return isChanged;
    }

    /// <summary>The place of the condition's trigger in the order of setting; 0 if it has none.</summary>
    public float TriggerOrder(Condition? condition)
    {
        foreach (var term in condition?.Terms ?? [])
        {
            if (IsTrigger(term.Id))
            {
                return this[term.Id];
            }
        }

        return 0;
    }

    /// <summary>Marks the condition's triggers as used. They stay set until every layer has had its turn.</summary>
    public void Spend(Condition? condition)
    {
        foreach (var term in condition?.Terms ?? [])
        {
            if (IsTrigger(term.Id))
            {
                _isSpent[IndexOf(term.Id)] = true;
            }
        }
    }

    public void ClearSpentTriggers()
    {
        for (var i = 0; i < triggerCount; i++)
        {
            if (_isSpent[i])
            {
                (_values[i], _isSpent[i]) = (0, false);
            }
        }
    }

    public void ClearTriggers() => _values.AsSpan(0, triggerCount).Clear();

    private bool IsTrigger(int id) => IndexOf(id) is >= 0 and var index && index < triggerCount;

    private int IndexOf(int id) => _ids.AsSpan().IndexOf(id);
}
