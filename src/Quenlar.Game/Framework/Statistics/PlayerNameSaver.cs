using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Framework.Statistics;

/// <summary>Lets the player type a name. The default name shows as an empty field.</summary>
public sealed class PlayerNameSaver : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Self)] private InputField _inputField = null!;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        var name = StatisticsManager.Instance.PlayerName;

        // Filled while nobody listens, or merely showing the field would save the empty text as the name.
        Hide();
        _inputField.Text = name == GameContainer.Instance.TextsSettings.PlayerDefaultName ? "" : name;
        _inputField.Changed += SaveName;
    }

    public void Hide() => _inputField.Changed -= SaveName;

    private static void SaveName(string name) => StatisticsManager.Instance.PlayerName = name;
}
