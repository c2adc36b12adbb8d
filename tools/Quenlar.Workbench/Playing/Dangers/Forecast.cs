using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>The dangers and the moving floors near the hero, for each step of the next few seconds.</summary>
internal sealed class Forecast(Terrain terrain)
{
    public const float StepTime = 0.1f;
    public const int Steps = 22;

    private const float FastestStride = 0.55f;

    private readonly List<Zone>[] _zones = ForEachStep<Zone>();
    private readonly List<Cone>[] _cones = ForEachStep<Cone>();
    private readonly List<Deck>[] _decks = ForEachStep<Deck>();
    private Vector2 _hero;

    public void Begin(Vector2 hero)
    {
        _hero = hero;
        for (var step = 0; step <= Steps; step++)
        {
            _zones[step].Clear();
            _cones[step].Clear();
            _decks[step].Clear();
        }
    }

    public void Add(int step, Zone zone)
    {
        if (IsNear(step, zone.Center, zone.Size))
        {
            _zones[step].Add(zone);
        }
    }

    public void Add(int step, Cone cone)
    {
        if (IsNear(step, cone.Eye, cone.Size))
        {
            _cones[step].Add(cone);
        }
    }

    public void Add(int step, Deck deck) => _decks[step].Add(deck);

    /// <summary>What a second at that place and time costs.</summary>
    public float RateAt(int step, Vector2 point)
    {
        var rate = 0f;
        foreach (var zone in _zones[step])
        {
            rate += zone.RateAt(point);
        }

        foreach (var cone in _cones[step])
        {
            rate += cone.Covers(point, terrain) ? cone.Rate : 0;
        }

        return rate;
    }

    /// <summary>The platform that the point is most surely on.</summary>
    public Deck? DeckAt(int step, Vector2 point)
    {
        Deck? best = null;
        var least = Deck.Overhang;
        foreach (var deck in _decks[step])
        {
            if (deck.Area.DistanceTo(point) is var distance && distance < least)
            {
                (best, least) = (deck, distance);
            }
        }

        return best;
    }

    private static List<T>[] ForEachStep<T>() => [.. Enumerable.Range(0, Steps + 1).Select(_ => new List<T>())];

    private bool IsNear(int step, Vector2 center, float size) => Vector2.Distance(center, _hero) < size + (step * FastestStride);
}

/// <summary>A moving platform at one step of a forecast.</summary>
/// <param name="Shift">How far it carries its riders during the next step.</param>
internal readonly record struct Deck(Zone Area, float Height, Vector2 Shift)
{
    /// <summary>How far past the edge the hero's feet still find it.</summary>
    public const float Overhang = 0.14f;
}
