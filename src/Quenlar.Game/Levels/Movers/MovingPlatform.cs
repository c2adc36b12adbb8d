using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Levels.Movers;

/// <summary>Carries the characters within its volume by becoming their parent.</summary>
public sealed class MovingPlatform : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    private readonly Dictionary<Transform, Transform?> _attached = [];

    public void Attach(Transform rider)
    {
        if (_attached.TryAdd(rider, rider.Parent))
        {
            rider.SetParent(Transform);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.CharacterOn(LayerNames.Character) is { } rider)
        {
            Attach(rider.Transform);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.CharacterOn(LayerNames.Character)?.Transform is not { } rider || !_attached.Remove(rider, out var parent))
        {
            return;
        }

        if (rider.Parent?.Object.Get<MovingPlatform>() is { } next && next != this)
        {
            // The rider has already stepped onto another platform, which must not hand it back to this one.
            next._attached[rider] = parent;
        }
        else
        {
            rider.SetParent(parent);
        }
    }
}
