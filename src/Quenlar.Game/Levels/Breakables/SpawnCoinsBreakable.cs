using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Levels.Coins;
using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Levels.Breakables;

/// <summary>Breaks and throws coins when the hero, or a bullet of the hero's, touches it.</summary>
public sealed class SpawnCoinsBreakable : Component, ITriggerEnterHandler
{
    [Data(Required = true), Auto] private BreakableObject _breakable = null!;
    [Data] private SpawnCoinsInfo? _spawnCoinsInfo;

    private bool _hasPaid;

    public void OnTriggerEnter(Collider other)
    {
        // Several pellets, or a bullet and the hero, may arrive before the collider is gone.
        if (_hasPaid || !IsOfHero(other))
        {
            return;
        }

        _hasPaid = true;
        LevelBase.Current?.SpawnCoinsController.SpawnCoins(Transform.Position, _spawnCoinsInfo);
        _breakable.TriggerBreak();
    }

    private static bool IsOfHero(Collider other) => other.IsOn(LayerNames.Bullet)
        ? other.Get<BulletBase>() is { CharacterType: CharacterType.Player }
        : other.CharacterOn(LayerNames.Character) is { CharacterType: CharacterType.Player };
}
