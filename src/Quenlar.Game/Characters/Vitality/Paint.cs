using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Vitality;

/// <summary>Wounds are paint: effects in the character's colour, paused in time to stay where they fell.</summary>
internal static class Paint
{
    public static ParticleSystem? Spawn(EffectSpawner? spawner, Color color)
    {
        if (spawner is not { Exists: true } || EffectsUtils.Spawn(spawner)?.Effect is not { } effect)
        {
            return null;
        }

        foreach (var layer in effect.GetAllInChildren<ParticleSystem>())
        {
            layer.StartColor = color;
        }

        return effect;
    }

    public static Routine DryLater(ParticleSystem effect, float delay) => DelayManager.Instance.ExecuteInTime(delay, () =>
    {
        if (effect.Exists)
        {
            effect.Pause();
        }
    });

    /// <summary>Dries dripping paint a second before its life ends, and notes the wait among those still pending.</summary>
    public static void StopDrippingLater(ParticleSystem effect, EffectSpawner spawner, List<Routine> pending)
    {
        pending.RemoveAll(routine => !routine.IsRunning);
        pending.Add(DryLater(effect, spawner.Info.LifeTime - 1));
    }

    public static void Cancel(List<Routine> pending)
    {
        pending.ForEach(routine => routine.Stop());
        pending.Clear();
    }
}
