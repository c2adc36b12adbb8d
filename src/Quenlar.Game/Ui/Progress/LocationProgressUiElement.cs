using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Progress;

/// <summary>The look of one of the game's strip elements at a stage of progress.</summary>
public sealed record ElementProgressInfo : ProgressLook
{
    public float AdditionalYPosition { get; init; }

    public bool IsAnimated { get; init; }
}

/// <summary>One level in the game's location strip.</summary>
public sealed class LocationProgressUiElement : ProgressElementBase<ElementProgressInfo>
{
    [Data(Required = true), Auto(Search.Below)] private Animator _animator = null!;

    private Vector3? _defaultLocalPosition;

    public void Initialize(LevelInfo level, int index)
    {
        _defaultLocalPosition ??= MainImage.Transform.LocalPosition;
        var look = ApplyLook(level.Type, index);
        _animator.Enabled = look.IsAnimated;
        MainImage.Transform.SetYPosition(_defaultLocalPosition.Value.Y + look.AdditionalYPosition);
    }
}
