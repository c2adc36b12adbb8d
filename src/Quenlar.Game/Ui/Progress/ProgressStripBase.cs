using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Progress;

/// <summary>A row with one element for each level of a location, on a background that stretches under it.</summary>
public abstract class ProgressStripBase<TElement> : Component, IScreenComponent where TElement : Component
{
    [Data(Required = true)] private TElement _progressUiElementTemplate = null!;
    [Data(Required = true)] private UiRect _progressElementsRoot = null!;
    [Data(Required = true)] private UiRect _background = null!;
    [Data] private float _downScalePerElement;
    [Data] private float _additionalWidthBackground;

    private readonly List<TElement> _createdElements = [];

    protected Transform ElementsRoot => _progressElementsRoot.Transform;

    protected List<TElement> CreatedElements => _createdElements;

    public virtual void Create() { }

    public abstract void Show();

    protected static void MoveToEnd(Transform element) => element.SiblingIndex = element.Parent!.ChildCount - 1;

    /// <param name="maxNormalCount">With more elements than this, everything in the row shrinks.</param>
    protected void ShowElements(int count, int maxNormalCount)
    {
        while (_createdElements.Count < count)
        {
            _createdElements.Add(_progressUiElementTemplate.Copy(ElementsRoot));
        }

        for (var i = 0; i < _createdElements.Count; i++)
        {
            _createdElements[i].Object.SetActive(i < count);
        }

        var scale = 1 - (_downScalePerElement * Math.Max(count - maxNormalCount, 0));
        for (var i = 0; i < ElementsRoot.ChildCount; i++)
        {
            ElementsRoot.GetChild(i).LocalScale = new Vector3(scale);
        }
    }

    /// <summary>Lays the row out and stretches the background between two of its members.</summary>
    protected void Arrange(Component? first, Component? last)
    {
        UiLayout.Rebuild(ElementsRoot);
        _background.Width = PlaceOf(last) - PlaceOf(first) + _additionalWidthBackground;
    }

    private static float PlaceOf(Component? member) => member?.Transform.LocalPosition.X ?? 0;
}
