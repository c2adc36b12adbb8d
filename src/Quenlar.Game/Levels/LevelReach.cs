using Quenlar.Game.Framework.Utilities;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Movers;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels;

/// <summary>
/// Where the hero of a level that has just been built can get to from the start: over the walkable area, through the doors that the
/// cards and buttons within reach open, through crates, which break, and by the level's pads, slides, ferries and falling planks.
/// </summary>
internal sealed class LevelReach
{
    // How far off the walkable area the hero may come down, or step off a deck, and still stand.
    private const float Footing = 0.15f;

    private const float GroundSearchDistance = 1000;

    private readonly NavReach _reach = new();
    private readonly float _heroRadius;
    private readonly float _heroHeight;
    private readonly List<PickUpKeyCardTrigger> _cardsLeft;
    private readonly List<FloorButtonTrigger> _buttonsLeft;
    private readonly Dictionary<KeyCardType, int> _cards = [];
    private readonly HashSet<ButtonDoorTrigger> _pressed = [];

    public LevelReach(LevelBase level, float heroRadius, float heroHeight)
    {
        (_heroRadius, _heroHeight) = (heroRadius, heroHeight);
        _cardsLeft = level.GetAllInChildren<PickUpKeyCardTrigger>();
        _buttonsLeft = level.GetAllInChildren<FloorButtonTrigger>();
        level.GetAllInChildren<MovementTriggerBase>().ForEach(AddLeap);
        level.GetAllInChildren<MovingObjectByPoints>().ForEach(AddFerry);
        level.GetAllInChildren<FallingPlatformTrigger>().ForEach(AddPlank);
    }

    /// <summary>Walks out from the start again and again, as long as that finds more cards or buttons.</summary>
    /// <returns>False when the start is not on the walkable area.</returns>
    public bool Spread(Vector3 start)
    {
        do
        {
            if (!_reach.Spread(start, IsPassable))
            {
                return false;
            }
        }
        while (PickUpWhatIsReached());

        return true;
    }

    /// <summary>Whether the hero can touch the volume.</summary>
    public bool Touches(Collider volume) => _reach.Touches(volume, _heroRadius, _heroHeight);

    /// <summary>Whether the cards or buttons within reach open the door.</summary>
    public bool Opens(OpenDoorTrigger door) => door switch
    {
        KeyCardDoorTrigger cards => cards.OpenConditions.All(need => _cards.GetValueOrDefault(need.Type) >= need.Count),
        ButtonDoorTrigger button => _pressed.Contains(button),
        _ => false,
    };

    private static Bounds? SolidBounds(Transform root) => root.Object.GetAllInChildren<Collider>()
        .Where(collider => !collider.IsTrigger)
        .Select(collider => (Bounds?)collider.Bounds)
        .Aggregate((Bounds?)null, (all, box) => all is { } some ? some.Including(box!.Value) : box);

    private bool IsPassable(NavObstacle obstacle) =>
        obstacle.GetInParents<OpenDoorTrigger>() is { } door ? Opens(door) : obstacle.GetInParents<BreakableObject>() is not null;

    private bool PickUpWhatIsReached()
    {
        var isNew = false;
        foreach (var card in _cardsLeft.Where(card => Touches(card.TriggerCollider)).ToList())
        {
            _cards[card.KeyCardType] = _cards.GetValueOrDefault(card.KeyCardType) + 1;
            isNew |= _cardsLeft.Remove(card);
        }

        foreach (var button in _buttonsLeft.Where(button => Touches(button.TriggerCollider)).ToList())
        {
            _buttonsLeft.Remove(button);
            foreach (var door in button.OnPressed?.TargetsFrom(button.Object).OfType<ButtonDoorTrigger>() ?? [])
            {
                isNew |= _pressed.Add(door);
            }
        }

        return isNew;
    }

    /// <summary>A pad or a slide carries the hero one way, to where its curve ends on the ground.</summary>
    private void AddLeap(MovementTriggerBase pad)
    {
        if (pad.GetInChildren<Spline>()?.BezierData.Point3 is not { } end)
        {
            return;
        }

        var floors = LayerMask.Of(LayerNames.Default);
        var landing = PhysicsQuery.Raycast(end.Position, Vectors.Down, out var ground, GroundSearchDistance, floors)
            ? ground.Point
            : end.Position;
        var from = _reach.AddPlace(pad.TriggerCollider.Bounds, _heroRadius);
        _reach.AddWay(from, _reach.AddPlace(new Bounds(landing, Vector3.Zero), _heroRadius + Footing));
    }

    /// <summary>A deck that carries characters joins every stop of its loop with every other.</summary>
    private void AddFerry(MovingObjectByPoints mover)
    {
        var deck = mover.MovingRoot;
        if (deck.Object.GetInChildren<MovingPlatform>() is null || SolidBounds(deck) is not { } box)
        {
            return;
        }

        var stops = mover.Points
            .Select(point => _reach.AddPlace(box with { Center = box.Center + point.Position - deck.Position }, _heroRadius + Footing))
            .ToList();
        foreach (var from in stops)
        {
            stops.Where(to => to != from).ToList().ForEach(to => _reach.AddWay(from, to));
        }
    }

    /// <summary>A plank holds until the hero has stepped onto it, long enough to cross it.</summary>
    private void AddPlank(FallingPlatformTrigger plank)
    {
        if (!plank._IsFalling && plank.GetInParents<Rigidbody>()?.Transform is { } body && SolidBounds(body) is { } box)
        {
            _reach.AddPlace(box, _heroRadius + Footing);
        }
    }
}
