using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Ui.Progress;

/// <summary>The look of one of the framework strip's elements at a stage of progress.</summary>
public sealed record CommonElementProgressInfo : ProgressLook
{
    public float AncoredHeightOffset { get; init; }
}

/// <summary>One level in the framework's location strip.</summary>
public sealed class CommonLocationProgressUiElement : ProgressElementBase<CommonElementProgressInfo>
{
    [Data(Required = true), Auto(Search.Below)] private Animator _mainImageAnimator = null!;

    public void Initialize(CommonLevelInfo level, int index)
    {
        var look = ApplyLook(level.Type, index);
        _mainImageAnimator.Enabled = look.ProgressType == ProgressType.Current;
        MainImage.Rect.At = MainImage.Rect.At.SetY(look.AncoredHeightOffset);
    }
}
