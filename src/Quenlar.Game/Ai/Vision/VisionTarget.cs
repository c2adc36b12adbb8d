using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Ai.Vision;

/// <summary>Makes a collider something that actors can see.</summary>
public sealed class VisionTarget : Component, IFullInititable
{
    [Data, Auto] private Character? _character;
    [Data(Required = true), Auto(Search.Self)] private Collider _collider = null!;
    [Data(Main = true)] private VisionTargetInfo _info;

    /// <summary>Only the first actor to see it does, as with a body.</summary>
    [Data] private bool _shouldDisableAfterFind;

    [Data] private EffectSpawner? _findEffect;

    public VisionTargetInfo Info => _info;

    public void Initialize() => _info.Character = _character;

    public void Dispose()
    {
    }

    public void SwitchVisibility(bool isVisible) => _collider.Enabled = isVisible;

    public void Find(GameEntity finder)
    {
        if (_shouldDisableAfterFind)
        {
            SwitchVisibility(false);
        }
    }

    public void PlayFoundEffect() => _findEffect?.Spawn();

    // A target stays in sight only while rays hit the transform that its info names.
    protected override void OnValidate() => _info.Point ??= Transform;

    protected override void OnCreate() => _character?.RegisterVisionTarget(this);
}
