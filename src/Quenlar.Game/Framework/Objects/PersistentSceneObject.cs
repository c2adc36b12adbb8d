namespace Quenlar.Game.Framework.Objects;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistentSceneObject : Component
{
    protected override void OnCreate() => Scene.KeepAcrossLoads(Object);
}
