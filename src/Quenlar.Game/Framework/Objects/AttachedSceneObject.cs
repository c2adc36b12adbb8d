/*
 * Copies the target's position and rotation onto its own transform at each late update, or stays
 * put if no target was set at the start.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Follows another object's pose without being its child.</summary>
public sealed class AttachedSceneObject : Component
{
    [Data(Main = true)] private Transform? _target;

    private bool _isTargetNotNull;

    protected override void OnStart() => _isTargetNotNull = _target is not null;

    protected override void OnLateUpdate()
    {
        if (_isTargetNotNull)
        {
            Transform.SetPose(_target!.Position, _target.Rotation);
        }
    }
}
