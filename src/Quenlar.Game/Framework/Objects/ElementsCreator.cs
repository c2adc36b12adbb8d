/*
 * Grows a list of copies up to the wanted count, then switches them on or off by index, so a
 * later, larger count reuses the spare ones before making more.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Shows a number of copies of one element. Spare ones are deactivated, never destroyed.</summary>
public abstract class ElementsCreator<T> : Component where T : Component
{
    [Data(Required = true)] private T _elementTemplate = null!;
    [Data, Auto(Search.Self)] private Transform _createRoot = null!;
    [Data, Range(-1, 1000)] private int _baseCount = -1;

    private readonly List<T> _createdElements = [];

    public List<T> CreatedElements => _createdElements;

    public int CurrentCount { get; private set; }

    public void Refresh() => Refresh(_baseCount);

    public void Refresh(int targetCount)
    {
        CurrentCount = targetCount;
        // With three copies and a target of 2, nothing is made and index 2 goes dark. A target of
        // -1 hides them all.
        while (_createdElements.Count < targetCount)
        {
            _createdElements.Add(_elementTemplate.Copy(_createRoot));
        }

        for (var i = 0; i < _createdElements.Count; i++)
        {
            _createdElements[i].Object.SetActive(i < targetCount);
        }
    }
}
