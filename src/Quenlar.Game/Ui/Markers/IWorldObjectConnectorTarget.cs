namespace Quenlar.Game.Ui.Markers;

/// <summary>Something in the level that a marker can follow.</summary>
public interface IWorldObjectConnectorTarget
{
    Vector3 WorldObjectPosition { get; }
}
