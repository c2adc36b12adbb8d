namespace Quenlar.Game.Framework.Objects;

/// <summary>Changes the fog, at once or gradually.</summary>
public static class RendererUtils
{
    public static FogConfiguration CurrentFogConfiguration => RenderSettings.Current.Fog;

    public static void Apply(this FogConfiguration config, float time = 0) => ApplyFog(config, time);

    /// <summary>Fog that is switched off keeps its other values.</summary>
    public static void ApplyFog(FogConfiguration config)
    {
        Runtime.Current.Get<Blend>().Tween?.Kill();
        Set(config);
    }

    /// <param name="time">Seconds of game time. Fog that is switched on or off changes at once.</param>
    public static void ApplyFog(FogConfiguration config, float time)
    {
        var start = CurrentFogConfiguration;
        if (time <= 0 || config.IsFog != start.IsFog)
        {
            ApplyFog(config);
            return;
        }

        // A blend left running would paint over the fog that replaced it.
        var blend = Runtime.Current.Get<Blend>();
        blend.Tween?.Kill();
        blend.Tween = Tween.To(0f, 1f, time, s => Set(config with
        {
            Color = Color.Lerp(start.Color, config.Color, s),
            Density = Maths.Lerp(start.Density, config.Density, s),
            Start = Maths.Lerp(start.Start, config.Start, s),
            End = Maths.Lerp(start.End, config.End, s),
        })).WithEase(Ease.Linear);
    }

    private static void Set(FogConfiguration config) =>
        RenderSettings.Current.Fog = config.IsFog ? config : CurrentFogConfiguration with { IsFog = false };

    private sealed class Blend
    {
        public Tween? Tween { get; set; }
    }
}
