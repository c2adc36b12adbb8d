/*
 * Breaks an object once and clears up afterwards. Contacts and triggers that pass CanBeBrokenBy,
 * or a direct call, lead to TriggerBreak, which removes the intact parts and has Shatter copy in
 * the fragments, push them, play the effects and schedule the clean-up. CreateFragments collects
 * the bodies in fragmentsRigidbodies, and the force and kinematic methods work on that list, so
 * they find nothing to act on before the break.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Levels.Breakables;

/// <summary>Swaps its model, the child "object", for flying fragments when it is hit, entered, shot or blown up.</summary>
public sealed class BreakableObject : Component, IContactEnterHandler, ITriggerEnterHandler
{
    private const float AdaptiveScaleCorrectionFactor = 0.95f;
    private const string ModelName = "object";
    private const string FragmentsName = "fragments";

    [Data] public LayerMask ignoredTriggerLayers;

    [Data] private Transform? fragments;
    [Data] private float waitForRemoveCollider = 1;
    [Data] private float waitForRemoveRigid = 10;
    [Data] private float waitForDestroy = 2;
    [Data] private float explosiveForce = 350;
    [Data, Range(0, 1_000_000)] private float durability = 5;
    [Data] private ParticleSystem? breakParticles;
    [Data] private bool adaptiveScale;
    [Data, SoundName] private string[] breakSounds = [];
    [Data] private HapticImpact breakImpact = HapticImpact.None;
    [Data] private LayerMask ignoredCollisionLayers;
    [Data] private float ignoreCollisionStartDelay = -1;
    [Data] private int ignoreCollisionStartFrames = -1;

    private readonly List<Rigidbody> fragmentsRigidbodies = [];
    /// <summary>
    /// Goes from false to true once and isn't reset, so an object breaks a single time.
    /// </summary>
    private bool isTriggered;
    private bool canCollision;
    private Transform? frags;
    private Collider? breakableCollider;

    public event Action? OnBeforeBreak;

    public event Action? OnBreak;

    public bool IsBroken => isTriggered;

    public IReadOnlyList<Rigidbody> FragmentsRigidbodies => fragmentsRigidbodies;

    public static void AddForce(Rigidbody body, Vector3 direction, float minForce, float maxForce)
    {
        // Each component of the direction gets its own random factor, so the push also strays from
        // the direction unless both limits are equal.
        body.AddForce(direction * RandomVector(minForce, maxForce));
        body.AddTorque(RandomVector(-minForce, maxForce));
    }

    public static void AddForce(Rigidbody body, float force)
    {
        body.AddForce(RandomVector(-force, force));
        body.AddTorque(RandomVector(-force, force));
    }

    public static void SwitchRigidbodyKinematic(Rigidbody body, bool isActive) => body.IsKinematic = isActive;

    public void OnContactEnter(Contact contact)
    {
        // A speed equal to durability isn't enough: with the default of 5, the contact must be
        // faster than 5.
        if (CanBeBrokenBy(contact.Other) && contact.RelativeSpeed > durability)
        {
            TriggerBreak();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Counts only while this object's own collider is a trigger; a solid one breaks through
        // OnContactEnter, where speed matters.
        if (CanBeBrokenBy(other) && breakableCollider is { IsTrigger: true })
        {
            TriggerBreak();
        }
    }

    public void TriggerBreak()
    {
        if (isTriggered)
        {
            return;
        }

        // Set before the events, so that a handler that calls TriggerBreak again returns at once
        // instead of recursing.
        isTriggered = true;
        OnBeforeBreak?.Invoke();
        // Without a child of this name nothing is removed or shattered, yet both events are raised
        // and the object counts as broken.
        if (Transform.Find(ModelName) is { } model)
        {
            model.Object.Destroy();
            breakableCollider?.Destroy();
            Get<Rigidbody>()?.Destroy();
            Shatter();
        }

        OnBreak?.Invoke();
    }

    public void TriggerBreak(Vector3 directionForce, float force, float percentRandom)
    {
        TriggerBreak();
        foreach (var body in fragmentsRigidbodies)
        {
            // A force of 100 with a percentRandom of 20 gives limits of 80 and 120. The push adds
            // to that of explosiveForce, and a further call pushes again although the object is
            // already broken.
            AddForce(body, directionForce, (100 - percentRandom) / 100 * force, (100 + percentRandom) / 100 * force);
        }
    }

    public void AddForce(float force, int startIndex)
    {
        // Starting at or past the count does nothing, as does a call before the break.
        for (var i = startIndex; i < fragmentsRigidbodies.Count; i++)
        {
            AddForce(fragmentsRigidbodies[i], force);
        }
    }

    public void SwitchRigidbodyKinematic(bool isActive, int startIndex)
    {
        for (var i = startIndex; i < fragmentsRigidbodies.Count; i++)
        {
            SwitchRigidbodyKinematic(fragmentsRigidbodies[i], isActive);
        }
    }

    protected override void OnCreate()
    {
        breakableCollider = Get<Collider>();
        var delays = DelayManager.Instance;
        // Both the time and the frames must have passed before touch can break the object; a
        // direct call of TriggerBreak doesn't wait. ExecuteInNFrames treats a negative count as no
        // frames.
        delays.WaitAll(
            [delays.ExecuteInTime(ignoreCollisionStartDelay, null), delays.ExecuteInNFrames(ignoreCollisionStartFrames, null)],
            () => canCollision = true);
    }

    private static Vector3 RandomVector(float min, float max) => new(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max));

    private bool CanBeBrokenBy(Collider other) => canCollision && !ignoredCollisionLayers.Contains(other.Object.Layer);

    private void Shatter()
    {
        // Beside this object, so that the particles go with the level but outlive the fragments.
        breakParticles?.Object.Copy(Transform.Position, Transform.Rotation, Transform.Parent).Destroy(breakParticles.Duration);
        // Has to come before the forces, since it fills the list of bodies that they act on.
        CreateFragments();
        if (explosiveForce > 0)
        {
            AddForce(explosiveForce, 0);
        }
        else
        {
            fragmentsRigidbodies.ForEach(body => body.Velocity = Vector3.Zero);
        }

        SoundManager.Instance.PlaySfx(breakSounds.GetRandomElement());
        Haptics.Impact(breakImpact);
        ScheduleCleanUp();
    }

    private void CreateFragments()
    {
        // The copy is a child of this object and so goes when it is destroyed. Without a prefab,
        // or a child of this name in it, frags is null and the loops over it don't run, because a
        // comparison with null is false.
        frags = fragments?.Object.Copy(Transform).Transform.Find(FragmentsName);
        for (var i = 0; i < frags?.ChildCount; i++)
        {
            var fragment = frags.GetChild(i);
            if (fragment.Object.Get<Rigidbody>() is { } body)
            {
                fragmentsRigidbodies.Add(body);
            }

            if (adaptiveScale)
            {
                // Hands this object's scale down to the fragment. At a scale of 2, a fragment of
                // size 1 at position 3 becomes 1.9 in size and moves to 6, so it ends a little
                // smaller than its place.
                fragment.LocalScale *= Transform.LocalScale * AdaptiveScaleCorrectionFactor;
                fragment.LocalPosition *= Transform.LocalScale;
            }
        }

        if (adaptiveScale)
        {
            // Reset only after the loop, which still needs the old scale; left as it was, it would
            // scale the fragments a second time.
            Transform.LocalScale = Vector3.One;
        }
    }

    private void ScheduleCleanUp()
    {
        // A delay of zero or less leaves the colliders on. Otherwise they are switched off while
        // the bodies go on moving.
        if (waitForRemoveCollider > 0)
        {
            StartRoutine(Wait.Seconds(waitForRemoveCollider), RemoveColliders);
        }

        // Planned only if it falls before the destruction: with the defaults, 10 isn't below 2, so
        // the bodies aren't frozen.
        if (waitForRemoveRigid > 0 && waitForRemoveRigid < waitForDestroy)
        {
            StartRoutine(Wait.Seconds(waitForRemoveRigid), () => SwitchRigidbodyKinematic(true, 0));
        }

        if (waitForDestroy > 0)
        {
            Object.Destroy(waitForDestroy);
        }
    }

    private void RemoveColliders()
    {
        for (var i = 0; i < frags?.ChildCount; i++)
        {
            frags.GetChild(i).Object.Get<Collider>()?.Enabled = false;
        }
    }
}
