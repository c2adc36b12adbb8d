/*
 * Moves the bullet by one Stride along its forward axis each update if it is still active after
 * the base update.
 */
namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A bullet that flies straight ahead.</summary>
public class DirectionalBullet : BulletBase
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsActive)
        {
            Advance();
        }
    }

    protected void Advance() => Transform.Position += Transform.Forward * Stride;
}
