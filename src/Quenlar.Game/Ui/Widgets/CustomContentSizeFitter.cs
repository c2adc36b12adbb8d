/*
 * Changes to the fit modes, showing the element and a resize of its rectangle mark the layout
 * dirty. Arrange then works out the size along one axis from the source and its padding, and
 * drives this element's rectangle with it. Hiding or disabling gives both axes up again, using the
 * same NaN that stands for an unconstrained axis.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Widgets;

/// <summary>Which size of the source a fitter copies: none, the one stated for it, or the one its content asks for.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Takes the size of another element, plus padding.</summary>
public sealed class CustomContentSizeFitter : LayoutDriver, IScreenComponent
{
    [Data] private FitMode _horizontalFit;
    [Data] private FitMode _verticalFit;
    [Data(Required = true), Auto(Search.Self)] private UiRect _sourceRect = null!;
    [Data] private float _horizontalPadding;
    [Data] private float _verticalPadding;

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set => ChangeMode(ref _horizontalFit, value);
    }

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set => ChangeMode(ref _verticalFit, value);
    }

    /// <summary>
    /// The mark is put off to the end of the frame. MarkDirty checks the active state when it runs,
    /// as the element may have been disabled by then.
    /// </summary>
    public void Show() => DelayManager.Instance.ExecuteInEndOnFrame(MarkDirty);

    public void Hide() => Release();

    protected override void OnCreate() => Rect.Resized += MarkDirty;

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    /// <summary>
    /// Axis 0 is horizontal and 1 vertical. Under MinSize with a padding of 20, a stated size of
    /// 100 gives 120, and a negative one counts as 0 and gives 20.
    /// </summary>
    protected override void Arrange(int axis)
    {
        var (mode, padding) = axis == 0 ? (_horizontalFit, _horizontalPadding) : (_verticalFit, _verticalPadding);
        Rect.Drive(axis, mode switch
        {
            FitMode.MinSize => padding + MathF.Max(_sourceRect.ExtraSize[axis], 0),
            FitMode.PreferredSize => padding + UiLayout.PreferredSize(_sourceRect, axis),
            _ => float.NaN,
        });
    }

    /// <summary>
    /// Takes the field by reference so that both properties share the check; setting the mode
    /// already held causes no new layout.
    /// </summary>
    private void ChangeMode(ref FitMode mode, FitMode value)
    {
        if (mode != value)
        {
            mode = value;
            MarkDirty();
        }
    }

    private void Release()
    {
        Rect.Drive(0, float.NaN);
        Rect.Drive(1, float.NaN);
        // Goes straight to UiLayout because the active check in MarkDirty could drop the request
        // while the component is being disabled.
        UiLayout.MarkDirty(Transform);
    }

    private void MarkDirty()
    {
        if (IsActiveAndEnabled)
        {
            UiLayout.MarkDirty(Transform);
        }
    }
}
