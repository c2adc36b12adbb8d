using Quenlar.Engine.Ui;

namespace Quenlar.Workbench.Staging;

/// <summary>A template that is a screen or a piece of one, exactly as it is written.</summary>
internal sealed class UiStager : Stager
{
    public override bool Accepts(string name) =>
        ContentNames.Has(name, ".prefab") && Assets.Load<SceneObject>(name) is { } template
        && (template.Get<UiRect>() is not null || template.Get<UiComponent>() is not null);

    public static Transform AddCanvas()
    {
        Studio.AddBackdrop();
        var holder = new SceneObject("StudioCanvas");
        holder.Add<Canvas>();
        holder.Add<Raycaster>();
        return holder.Transform;
    }

    public override void Stage(string name, Viewpoint viewpoint) => Assets.Load<SceneObject>(name)!.Copy(AddCanvas()).SetActive(true);
}
