using Quenlar.Game.Meta.Rewards;

namespace Quenlar.ResourcesFramework;

/// <summary>Anything that the player can receive.</summary>
public abstract class RewardSO : Asset
{
    [Data] private Sprite? _sprite;
    [Data] private RewardUIElementBase? _uiElement;

    /// <summary>The template of the element that shows this reward.</summary>
    public virtual RewardUIElementBase? UiElement => _uiElement;

    public abstract bool CanCollect { get; }

    /// <summary>The heavier reward is the better one.</summary>
    public abstract float RewardWeight { get; }

    /// <summary>One of <see cref="RewardTypes"/>.</summary>
    public abstract string RewardType { get; }

    public virtual Sprite? Sprite => _sprite;

    public abstract string Text { get; }

    public virtual string Id => Text;

    public abstract void Collect();

    public virtual void Use() { }

    /// <summary>What popups and buttons call it.</summary>
    public override string ToString() => Text;
}
