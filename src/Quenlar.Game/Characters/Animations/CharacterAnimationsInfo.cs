namespace Quenlar.Game.Characters.Animations;

/// <summary>The clips that a character plays while it holds one weapon. An empty one leaves the animator's own.</summary>
public sealed class CharacterAnimationsInfo
{
    [Data] public string Name { get; set; } = "";
    [Data] public AnimationClip? DefaultIdle { get; set; }
    [Data] public AnimationClip? DefaultRun { get; set; }
    [Data] public AnimationClip? StealthIdle { get; set; }
    [Data] public AnimationClip? StealthRun { get; set; }
    [Data] public AnimationClip? Shot { get; set; }
    [Data] public AnimationClip? RotateLeft { get; set; }
    [Data] public AnimationClip? RotateRight { get; set; }
    [Data] public AnimationClip? ConfuseRun { get; set; }
    [Data] public AnimationClip? Surprised { get; set; }
    [Data] public AnimationClip? ShopIdleClip { get; set; }
    [Data] public AnimationClip? ShopIdleSelectedClip { get; set; }
    [Data] public AnimationClip? ShopSelectClip { get; set; }
}
