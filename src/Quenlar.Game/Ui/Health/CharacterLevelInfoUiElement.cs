using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ui.Health;

/// <summary>The badge above an enemy, with its level and icon.</summary>
public sealed class CharacterLevelInfoUiElement : Component
{
    [Data(Required = true)] private Label _text = null!;
    [Data(Required = true)] private Image _icon = null!;

    public void Initialize(EnemyLevelSettings settings)
    {
        _text.Text = settings.Level.ToString();
        _icon.Object.SetActive(settings.Icon is not null);
        _icon.Sprite = settings.Icon;
    }
}
