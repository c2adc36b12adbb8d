/*
 * Offer copies the option button once for each of the owner's options, marks the chosen one and
 * hides the button it copied from. Taps go back to the owner, which destroys this list in Close.
 */
namespace Quenlar.Engine.Ui;

/// <summary>The open list of a drop-down. It covers the canvas, and a tap beside the options closes it.</summary>
public sealed class DropdownList : UiComponent, IClickHandler
{
    [Data(Required = true)] private Button _option = null!;
    [Data] private Color _selectedColor;

    private Dropdown? _owner;

    void IClickHandler.OnPointerClick(PointerEvent pointer) => _owner?.Close();

    internal void Offer(Dropdown owner)
    {
        _owner = owner;
        for (var i = 0; i < owner.Options.Count; i++)
        {
            // The handlers would share i, which ends at the option count, so each captures its own
            // index.
            var index = i;
            var option = _option.Copy(_option.Transform.Parent);
            option.GetInChildren<Label>(includeInactive: true)!.Text = owner.Options[i];
            if (i == owner.Selected && option.Get<Image>() is { } face)
            {
                face.Color = _selectedColor;
            }

            option.Clicked += () =>
            {
                // Closed first, so Changed handlers run after that.
                owner.Close();
                owner.Selected = index;
            };
        }

        _option.Object.SetActive(false);
    }
}
