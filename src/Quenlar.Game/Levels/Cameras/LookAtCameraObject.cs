using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Levels.Cameras;

/// <summary>Keeps its object turned toward a target: the level's camera, unless another is set.</summary>
public sealed class LookAtCameraObject : Component
{
    [Data] private Transform? lookTarget;

    public Transform? LookTarget
    {
        get => lookTarget;
        set => lookTarget = value;
    }

    protected override void OnStart() => lookTarget ??= GameContainer.Instance.MainCamera?.Transform;

    protected override void OnUpdate()
    {
        if (lookTarget is not null)
        {
            Transform.LookAt(lookTarget.Position);
        }
    }
}
