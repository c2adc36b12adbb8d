namespace Quenlar.Game.Characters.Animations;

/// <summary>The keys that clips send over the event bus.</summary>
public static class AnimationEventKeys
{
    public const string CommonTransitionAnimationShowed = "CommonTransitionAnimationShowed";
    public const string PlayerThrow = "Player/Throw";
    public const string PlayerAirPushStarted = "Player/AirPushStarted";
    public const string PlayerAirAttackEnded = "Player/AirAttackEnded";
}
