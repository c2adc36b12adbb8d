namespace Quenlar.Game.Ui.Buttons;

/// <summary>Where a press effect goes, and how.</summary>
public sealed class DynamicVectorInfo
{
    public float Duration { get; set; } = 0.08f;

    public Vector3 TargetVector { get; set; } = Vector3.One;

    public Curve Curve { get; set; } = new(Ease.OutQuad);
}

/// <summary>A press and a release that many buttons share.</summary>
public sealed class VectorDynamicsSettings : Asset
{
    [Data] public DynamicVectorInfo DownDynamicVectorInfo { get; private set; } = new();

    [Data] public DynamicVectorInfo UpDynamicVectorInfo { get; private set; } = new();
}
