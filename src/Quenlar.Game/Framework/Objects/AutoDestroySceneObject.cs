namespace Quenlar.Game.Framework.Objects;

/// <summary>Destroys its object some game time after it starts.</summary>
public sealed class AutoDestroySceneObject : Component
{
    [Data(Main = true)] private float _destroyTime;

    protected override void OnStart() => Object.Destroy(_destroyTime);
}
