/*
 * Names bus events for code that sends or receives them. EventsManager looks keys up by exact,
 * case-sensitive text, so both sides must use the same string. A key without subscribers is
 * dropped silently, which means a mismatch shows no error.
 */
namespace Quenlar.Game.Framework.Events;

/// <summary>The bus keys that code knows; most others are set in content.</summary>
public static class EventKeys
{
    /// <summary>
    /// The path holds an "Animations" step that the constant's name leaves out, so a key cannot be
    /// derived from its name.
    /// </summary>
    public const string GameInfoHided = "Game/Animations/GameInfoHided";
    public const string GameCardShakeEnded = "Game/Animations/CardShakeEnded";
    public const string GameFlightPointerDown = "Game/FlightPointerDown";
    public const string GameFlightPointerUp = "Game/FlightPointerUp";
    public const string GameDefaultPointerDown = "Game/DefaultPointerDown";
    public const string GameDefaultPointerUp = "Game/DefaultPointerUp";
    public const string GameCharacterSlicingPointerDown = "Game/CharacterSlicingPointerDown";
    public const string GameCharacterSlicingPointerUp = "Game/CharacterSlicingPointerUp";
    /// <summary>
    /// In this key and the next three, "Game" appears again after the slash, unlike in the slicing
    /// keys above.
    /// </summary>
    public const string GameCharacterTargetingPointerDown = "Game/GameCharacterTargetingPointerDown";
    public const string GameCharacterTargetingPointerUp = "Game/GameCharacterTargetingPointerUp";
    public const string GameCharacterPreFirePointerDown = "Game/GameCharacterPreFirePointerDown";
    public const string GameCharacterPreFirePointerUp = "Game/GameCharacterPreFirePointerUp";
    public const string GameSharpshotDown = "Game/SharpshotDown";
    public const string GameSharpshotUp = "Game/SharpshotUp";
    public const string PlayerAnimationLanding = "PlayerAnimation/Landing";
    public const string PlayerAnimationLandingEnd = "PlayerAnimation/LandingEnd";
}
