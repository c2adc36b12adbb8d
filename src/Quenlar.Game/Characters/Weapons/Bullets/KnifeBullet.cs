using Quenlar.Game.Characters.Bodies;

namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A thrown knife: it tumbles along at twice its speed and sticks in what it hits.</summary>
public sealed class KnifeBullet : DirectionalBullet
{
    /// <summary>How far from the middle of a limb a knife may stay.</summary>
    private const float LimbReach = 0.22f;

    [Data] private Vector3 _rotationAxis = Vector3.UnitX;
    [Data] private float _rotationSpeed = 20;

    public override bool CanBeDestroyed => false;

    public override void TryDamage(SceneObject damagedObject, Vector3 hitPoint, bool shouldTryDestroy)
    {
        if (!IsActive)
        {
            return;
        }

        base.TryDamage(damagedObject, hitPoint, shouldTryDestroy);
        if (LimbNearest(damagedObject, hitPoint) is { } limb)
        {
            AttachBullet(limb, limb.Position + Vectors.ClampLength(hitPoint - limb.Position, LimbReach));
        }
        else if (HoldsKnives(damagedObject))
        {
            AttachBullet(damagedObject.Transform, hitPoint);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActive)
        {
            Root?.LocalRotation *= Rotations.AngleAxis(_rotationSpeed * Time.DeltaTime, _rotationAxis);
            Advance();
        }
    }

    private static bool HoldsKnives(SceneObject struck) => LayerUtills.GetLayer(struck.Layer) switch
    {
        LayerNames.Breakable => false,
        LayerNames.Ragdoll => struck.Get<CollisionEntity>() is not null,
        _ => true,
    };

    // A character's main collider stays behind when the body falls, and would leave the knife hanging in the air.
    private static Transform? LimbNearest(SceneObject struck, Vector3 point) =>
        WeaponUtils.CharacterOn(struck, LayerNames.Character)?.RagdollController.Parts
            .Select(part => part.Rigidbody?.Transform)
            .OfType<Transform>()
            .MinBy(limb => Vector3.DistanceSquared(limb.Position, point));
}
