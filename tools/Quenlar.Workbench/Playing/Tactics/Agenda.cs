/*
 * Keeps the errands of one level and picks the one to pursue. The constructor fills the list once
 * from the level, the foes and the temper, so things that appear later are not added. Pilot calls
 * Choose with the hero's cell and the current tolls, then leads its route to the result. When
 * Pilot gives an errand up it sets ShelvedAt, which the next Choose turns into a higher cost.
 */
using Quenlar.Engine.Physics;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Coins;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Traps;
using Quenlar.Game.Levels.Triggers;
using Quenlar.Workbench.Playing.Dangers;
using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Decides what to do next: the nearest foe, card or switch that can be reached, and the exit once there is none.</summary>
internal sealed class Agenda
{
    /// <summary>Seconds by which another errand must be nearer before the bot changes its mind.</summary>
    private const float Loyalty = 1.5f;

    /// <summary>What an errand that was given up counts as, so that it comes after all the others.</summary>
    private const float ShelvedCost = 1000;
    private const float ShelfTime = 20;
    private const float CoinWorth = 0.7f;
    private const float CoinCrateWorth = 3;

    private readonly Terrain _terrain;
    private readonly RouteField _fromHero;
    private readonly List<Errand> _errands;
    private readonly Visit? _exit;
    private readonly LevelBase _level;

    public Agenda(LevelBase level, Terrain terrain, List<Foe> foes, Temper temper)
    {
        (_level, _terrain, _fromHero) = (level, terrain, new RouteField(terrain));
        // Leaves _exit null, so a doomed bot is offered nothing but guards to be shot by.
        if (temper == Temper.Doomed)
        {
            _errands = [.. foes.Select(foe => new Surrender(foe))];
            return;
        }

        _exit = new Visit(level.FinishController.FinishTrigger.TriggerCollider, isDone: () => false);
        // Hunt casts its foe's entity to Character, so foes of another kind must be filtered out
        // here.
        _errands =
        [
            .. foes.Where(foe => foe.Entity is Character).Select(foe => new Hunt(foe, level)),
            .. level.GetAllInChildren<TriggerBase>()
                .Where(trigger => trigger is PickUpKeyCardTrigger or FloorButtonTrigger or DeactivateObstacle)
                .Select(trigger => new Visit(trigger)),
            .. temper == Temper.Careful ? Loot(level) : [],
        ];
    }

    /// <summary>What is left to do but has no way leading to it.</summary>
    public List<Errand> OutOfReach { get; } = [];

    /// <summary>
    /// On a boss level the exit is not offered, even when it is open.
    /// </summary>
    private bool CanLeave => !_level.IsBossLevel
        && (_level.FinishController.IsOpen || _level.GetInChildren<PreFinishTrigger>() is not null);

    /// <summary>
    /// Finished errands are dropped for good. Returns null when nothing costs less than
    /// Unreachable.
    /// </summary>
    public Errand? Choose(int heroCell, Errand? current, float[] tolls, float speed)
    {
        _fromHero.LeadFrom(heroCell, tolls, speed);
        _errands.RemoveAll(errand => errand.IsDone);
        OutOfReach.Clear();
        var (best, least) = ((Errand?)null, RouteField.Unreachable);
        foreach (var errand in _exit is not null && CanLeave ? _errands.Append(_exit) : _errands)
        {
            // An errand with no places counts as unreachable; without the default, Min would
            // throw.
            var cost = errand.Places(_terrain).Select(cell => _fromHero[cell]).DefaultIfEmpty(RouteField.Unreachable).Min();
            // Worth is Unreachable unless set, so a hunt or a switch without a way gets past this
            // check and is listed in OutOfReach, while loot stops here.
            if (cost > errand.Worth)
            {
                continue;
            }

            if (cost == RouteField.Unreachable)
            {
                OutOfReach.Add(errand);
            }

            // The exit comes after fresh errands but before shelved ones: an exit 10 seconds away
            // counts 510, a foe shelved in the last 20 seconds and 3 away counts 1003.
            cost += (Time.GameTime - errand.ShelvedAt < ShelfTime ? ShelvedCost : 0) + (errand == _exit ? ShelvedCost / 2 : 0);
            // A current errand at 6 counts 4.5, so a rival at 5 loses and one at 4 wins.
            cost -= errand == current ? Loyalty : 0;
            if (cost < least)
            {
                (best, least) = (errand, cost);
            }
        }

        return best;
    }

    /// <summary>
    /// Loot has a small Worth, so the bot picks it up only when it lies almost on the way.
    /// </summary>
    private static IEnumerable<Visit> Loot(LevelBase level) =>
    [
        .. level.GetAllInChildren<CoinTrigger>().Select(coin => new Visit(coin) { Worth = CoinWorth }),
        .. level.GetAllInChildren<SpawnCoinsBreakable>().Select(crate => crate.Get<BreakableObject>()!)
            .Select(crate => new Visit(crate.Get<Collider>()!, () => !crate.Exists || crate.IsBroken) { Worth = CoinCrateWorth }),
    ];
}
