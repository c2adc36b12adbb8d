using Quenlar.Game.Framework.Pools;

namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A shotgun shell: as soon as it is armed it turns into a spread of pellets.</summary>
public sealed class Buckshot : BulletBase
{
    [Data, Range(0, 100)] private float _buckEntityCount;
    [Data] private float _spreadRadius;
    [Data(Required = true)] private BulletBase _buckEntityTemplate = null!;

    public override void Initialize()
    {
        base.Initialize();

        // By the end of the frame the shell rests in its pool, or has been fired again.
        var (position, forward, shooter, root) = (Transform.Position, Transform.Forward, CharacterType, Transform.Parent);
        Collider[] ignored = [.. IgnoreColliders];
        for (var pellet = 0; pellet < _buckEntityCount; pellet++)
        {
            var offset = pellet == 0 ? Vector2.Zero : Rng.InsideUnitCircle * _spreadRadius;
            DelayManager.Instance.ExecuteInEndOnFrame(() =>
            {
                if (root is null or { Exists: true, Object.IsDoomed: false })
                {
                    _buckEntityTemplate.Launch(position, forward + offset.ToVector3(), shooter, ignored);
                }
            });
        }

        SwitchActivity(false);
        Object.ReturnToPool();
    }
}
