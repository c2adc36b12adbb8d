namespace Quenlar.Engine.Rendering;

/// <summary>The one light, shining along its forward axis. The last enabled counts; with none there is daylight.</summary>
public sealed class Sun : Component
{
    public static readonly Color Daylight = new(1, 0.98f, 0.93f);
    public static readonly Vector3 DaylightDirection = Vector3.Normalize(new Vector3(0.52f, -0.8f, 0.3f));

    [Data(Main = true)] public Color Color { get; set; } = Daylight;
    [Data] public float Intensity { get; set; } = 1;

    protected override void OnEnable() => RenderScene.Current.Suns.Add(this);

    protected override void OnDisable() => RenderScene.Current.Suns.Remove(this);
}
