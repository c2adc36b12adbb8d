/*
 * Gathers new touches during the solver's step and tells the game's handlers about them
 * afterwards. Note queues a pair on its first sighting, and Report then ends old touches before it
 * begins the queued ones. The set of known keys covers both lists, which is why a lasting touch is
 * queued only once.
 */
using System.Runtime.InteropServices;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Turns the touches that the solver finds in every step into one report when they begin and one when they end.</summary>
internal sealed class ContactTracker
{
    private readonly HashSet<long> _known = [];
    private readonly List<Touch> _touches = [];
    private readonly List<Touch> _begun = [];

    /// <param name="normal">From <paramref name="a"/> toward <paramref name="b"/>.</param>
    public void Note(SolverShape a, SolverShape b, Vector3 point, Vector3 normal)
    {
        var pair = ColliderPair.Of(a.Collider, b.Collider);
        if (_known.Add(pair.Key))
        {
            var contact = new Contact(a.Collider.Collider, b.Collider.Collider, point, -normal, VelocityOf(b) - VelocityOf(a));
            // The contact is built as seen from a, and turned round if the pair lists b first, so
            // a stored contact is always the view of Pair.First.
            _begun.Add(new Touch(pair, pair.First == a.Collider ? contact : contact.Reversed));
        }
    }

    public void Report(Solver solver)
    {
        // Touches that last are moved forward over those that ended: of three with the second
        // ended, the third moves to index 1 and the list is cut to two.
        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Pair.IsLive && solver.AreTouching(touch.Pair))
            {
                _touches[kept++] = touch;
                continue;
            }

            // Without this, the same pair could never begin a touch again. The exit call passes
            // the contact stored at the beginning, not a fresh one.
            _known.Remove(touch.Pair.Key);
            Handlers.CallParted<IContactExitHandler, Contact>(
                touch.Pair, touch.Contact, touch.Contact.Reversed, static (handler, contact) => handler.OnContactExit(contact));
        }

        CollectionsMarshal.SetCount(_touches, kept);

        // The solver finds touches in no repeatable order.
        _begun.Sort(static (a, b) => a.Pair.Key.CompareTo(b.Pair.Key));
        foreach (var touch in _begun)
        {
            Begin(touch);
        }

        _begun.Clear();
    }

    private static Vector3 VelocityOf(SolverShape shape) => shape.RigidBody.Velocity;

    private static void Enter(ColliderProxy collider, in Contact contact) =>
        Handlers.Call<IContactEnterHandler, Contact>(collider, contact, static (handler, contact) => handler.OnContactEnter(contact));

    private void Begin(in Touch touch)
    {
        // A pair that is no longer live gets no enter call and, as it is not kept in the list, no
        // exit call either.
        if (!touch.Pair.IsLive)
        {
            _known.Remove(touch.Pair.Key);
            return;
        }

        _touches.Add(touch);
        Enter(touch.Pair.First, touch.Contact);
        Enter(touch.Pair.Second, touch.Contact.Reversed);
    }

    private readonly record struct Touch(ColliderPair Pair, Contact Contact);
}
