/*
 * Keeps the options and the chosen index, and mirrors the choice in a label. A tap copies the list
 * template under the outermost canvas and passes this control to the copy, which reports back
 * through Close and Selected.
 */
namespace Quenlar.Engine.Ui;

/// <summary>A control that shows one of several options and, when tapped, a list to choose another from.</summary>
public sealed class Dropdown : Control
{
    [Data(Main = true)] private List<string> _options = [];
    [Data] private int _selected;
    [Data(Required = true)] private Label _label = null!;
    [Data(Required = true)] private DropdownList _listTemplate = null!;

    private DropdownList? _openList;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => _options;

    /// <summary>
    /// Empty while the index lies past the options, as with an empty list.
    /// </summary>
    public string SelectedText => _selected < _options.Count ? _options[_selected] : "";

    public int Selected
    {
        get => _selected;
        set
        {
            // With three options 7 becomes 2; with none the index is 0.
            value = Math.Clamp(value, 0, Math.Max(_options.Count - 1, 0));
            if (_selected != value)
            {
                _selected = value;
                _label.Text = SelectedText;
                Changed?.Invoke(value);
            }
        }
    }

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        _label.Text = SelectedText;
    }

    public void Close()
    {
        _openList?.Object.Destroy();
        _openList = null;
    }

    protected override void OnCreate() => _label.Text = SelectedText;

    protected override void OnClick()
    {
        // Closes a list that is still open, so that there is only one.
        Close();
        _openList = _listTemplate.Copy(Canvas.Around(Transform)?.Root.Transform);
        _openList.Offer(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
