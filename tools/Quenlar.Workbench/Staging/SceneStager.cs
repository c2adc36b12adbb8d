namespace Quenlar.Workbench.Staging;

/// <summary>A whole scene, as the game would load it.</summary>
internal sealed class SceneStager : Stager
{
    public override IEnumerable<string> Names() => ContentNames.With(".scene");

    public override bool Accepts(string name) => ContentNames.Has(name, ".scene");

    public override void Stage(string name, Viewpoint viewpoint) => Scene.Load(name);
}
