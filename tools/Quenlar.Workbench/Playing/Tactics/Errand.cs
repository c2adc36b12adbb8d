using Quenlar.Workbench.Playing.Ground;

namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>One thing to do in a level, and the places from which it can be done.</summary>
internal abstract class Errand
{
    public abstract Component Subject { get; }
    public abstract bool IsDone { get; }

    /// <summary>For how many steps of a plan the hero must stay in place.</summary>
    public virtual int StepsNeeded => 1;

    /// <summary>Changes whenever the errand gets on in some other way than by coming nearer.</summary>
    public virtual float Remainder => 0;

    /// <summary>The most seconds of way and risk that it is worth.</summary>
    public float Worth { get; init; } = RouteField.Unreachable;

    /// <summary>The game time at which the bot last gave it up.</summary>
    public float ShelvedAt { get; set; } = float.NegativeInfinity;

    public abstract IEnumerable<int> Places(Terrain terrain);

    /// <summary>Whether a hero who stands and faces so at that step of the forecast is doing it.</summary>
    public abstract bool IsServed(int step, Vector2 position, Vector2 facing, Terrain terrain);
}
