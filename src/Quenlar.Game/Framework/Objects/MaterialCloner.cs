namespace Quenlar.Game.Framework.Objects;

/// <summary>Gives a renderer copies of its materials, so that changing them affects this object only.</summary>
public sealed class MaterialCloner : Component
{
    [Data(Required = true), Auto(Search.Self)] private MeshRenderer meshRenderer = null!;

    protected override void OnCreate() => meshRenderer.Materials = Array.ConvertAll(meshRenderer.Materials, material => material.Copy());
}
