namespace Quenlar.Game.Levels.Breakables;

/// <summary>A volume that breaks every breakable that enters it.</summary>
public sealed class DestroyBreakable : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other) => other.Get<BreakableObject>()?.TriggerBreak();
}
