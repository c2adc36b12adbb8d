/*
 * Binds a health bar to the current level's boss for as long as the boss lives and the screen is
 * shown. Show finds the boss and subscribes to its death, which leads to the same Hide that the
 * screen calls.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Health;

/// <summary>The wide bar with the boss's name, shown while a boss lives.</summary>
public sealed class BossHealthBarUiController : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Below)] private CharacterHealthBarBase _characterHealthBar = null!;
    [Data(Required = true)] private Transform _root = null!;
    [Data(Required = true)] private Label _bossNameText = null!;

    private Character? _boss;

    public void Show()
    {
        // Lets go of an earlier boss, and leaves the bar hidden if the level has none.
        Hide();
        if (LevelBase.Current is not { IsBossLevel: true, Boss: { GameEntity: Character boss } role })
        {
            return;
        }

        _boss = boss;
        _root.Object.SetActive(true);
        // Set before Initialize, which subscribes to this pool and reads its values.
        _characterHealthBar.Vitality = boss.CharacterVitalityController.HealthVitality;
        boss.OnCharacterKilled += OnBossKilled;
        _characterHealthBar.Initialize();
        _bossNameText.Text = role.BossName;
    }

    public void Hide()
    {
        if (_boss is not null)
        {
            _boss.OnCharacterKilled -= OnBossKilled;
            _boss = null;
            _characterHealthBar.Dispose();
        }

        _root.Object.SetActive(false);
    }

    private void OnBossKilled(Character boss) => Hide();
}
