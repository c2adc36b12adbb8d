namespace Quenlar.Game.Ui.Markers;

/// <summary>Lets a marker follow its object.</summary>
public sealed class WorldObjectConnectorTransformTarget : Component, IWorldObjectConnectorTarget
{
    public Vector3 WorldObjectPosition => Transform.Position;
}
