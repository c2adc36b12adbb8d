namespace Quenlar.Game.Characters.Looks;

/// <summary>Keeps its object square to the screen, so that bars over a turning character stay level.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
