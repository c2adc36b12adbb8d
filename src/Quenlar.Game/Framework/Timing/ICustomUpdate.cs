namespace Quenlar.Game.Framework.Timing;

/// <summary>Something outside the scene that <see cref="CustomUpdater"/> calls once a frame.</summary>
public interface ICustomUpdate
{
    void CustomUpdate(float deltaTime);
}
