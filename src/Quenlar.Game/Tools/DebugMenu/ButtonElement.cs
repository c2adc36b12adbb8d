using Marketing;

namespace Quenlar.Game.Tools.DebugMenu;

/// <summary>A debug menu entry that takes no value.</summary>
public sealed class ButtonElement(string label, Action callback) : ElementBase(label)
{
    private readonly Action _callback = callback;

    public override FeatureType FeatureType => FeatureType.Button;

    protected override void OnValueApplied() => _callback();
}
