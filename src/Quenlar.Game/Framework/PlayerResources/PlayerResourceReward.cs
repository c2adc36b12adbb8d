using Quenlar.Game.Framework.Settings;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>A perk: a reward that makes the hero stronger for the rest of the run.</summary>
public abstract class PlayerResourceReward : RewardSO
{
    [Data, Range(0)] private int _weight;
    [Data, Range(0)] private int _cost;
    [Data] private string _text = "";

    public override bool CanCollect => true;

    public override float RewardWeight => _weight;

    public int Cost => _cost;

    public override string Text => _text.Length > 0 ? _text : _text = ResultText;

    protected static TextsSettings Texts => GameContainer.Instance.TextsSettings;

    /// <summary>The text of a reward for which content gives none.</summary>
    protected abstract string ResultText { get; }
}
