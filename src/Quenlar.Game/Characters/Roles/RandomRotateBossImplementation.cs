/*
 * Holds what the stages of this boss work with: their list, the movement implementation and an
 * optional drawer. The drawer's life is tied to the boss, through Initialize and Dispose.
 */
using Quenlar.Game.Ai.BossStates;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Movement;

namespace Quenlar.Game.Characters.Roles;

/// <summary>The stages of a boss that marks random lines of fire and then shoots along them.</summary>
public sealed class RandomRotateBossImplementation : GameEntityImplementation
{
    /// <summary>
    /// Looked up below this object and not required, so it may be null; Initialize and Dispose then
    /// skip it, and users of the property have to check.
    /// </summary>
    [Data, Auto(Search.Below)] private CharacterDrawerController? _characterDrawerController;
    [Data(Required = true), Auto] private GameEntityMovementImplementation _gameEntityMovementImplementation = null!;
    [Data] private List<RandomRotateBossStateInfo> _randomRotateBossStateInfos = [];

    public CharacterDrawerController? CharacterDrawerController => _characterDrawerController;
    public GameEntityMovementImplementation GameEntityMovementController => _gameEntityMovementImplementation;
    public List<RandomRotateBossStateInfo> RandomRotateBossStateInfos => _randomRotateBossStateInfos;

    public override void Initialize()
    {
        base.Initialize();
        _characterDrawerController?.Initialize();
    }

    public override void Dispose()
    {
        base.Dispose();
        _characterDrawerController?.Dispose();
    }
}
