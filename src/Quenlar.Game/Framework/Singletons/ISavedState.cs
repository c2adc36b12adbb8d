namespace Quenlar.Game.Framework.Singletons;

/// <summary>A manager that holds saved values in memory, and so must hear when the saves have been erased.</summary>
public interface ISavedState
{
    void Reload();
}
