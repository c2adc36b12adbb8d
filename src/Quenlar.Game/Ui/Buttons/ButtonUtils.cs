namespace Quenlar.Game.Ui.Buttons;

/// <summary>Wiring of buttons.</summary>
public static class ButtonUtils
{
    /// <summary>Adds a click listener unless the button has it already, so that one click is never answered twice.</summary>
    public static void Listen(this Button button, Action listener)
    {
        button.Clicked -= listener;
        button.Clicked += listener;
    }
}
