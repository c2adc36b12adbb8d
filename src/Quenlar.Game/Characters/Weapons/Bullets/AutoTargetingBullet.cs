namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A bullet that homes in on its target, and hovers while it has none.</summary>
public sealed class AutoTargetingBullet : BulletBase
{
    public Transform? Target { get; set; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActive && Target is { Exists: true })
        {
            Transform.Position = Vectors.MoveTowards(Transform.Position, Target.Position, Stride);
        }
    }
}
