/*
 * Holds layer names as constants, so that code shares one spelling of each. The list All is
 * written by hand: a constant added here has to be added there too, since nothing collects them.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>The layers that code refers to; the layer table defines each.</summary>
public static class LayerNames
{
    /// <summary>
    /// Constants are copied into the code that uses them, so an assembly that refers to one must be
    /// rebuilt after a change.
    /// </summary>
    public const string Default = "Default";
    public const string GroundLowEffects = "GroundLowEffects";
    public const string BulletDestroy = "BulletDestroy";
    public const string Bullet = "Bullet";
    public const string Ragdoll = "Ragdoll";
    public const string Character = "Character";
    public const string Trigger = "Trigger";
    public const string Breakable = "Breakable";
    public const string Coin = "Coin";
    public const string Pickup = "Pickup";
    public const string Slicer = "Slicer";
    public const string VisionTarget = "VisionTarget";
    public const string Fence = "Fence";

    /// <summary>Those that the layer table must define.</summary>
    public static readonly IReadOnlyList<string> All =
        [Default, GroundLowEffects, BulletDestroy, Bullet, Ragdoll, Character, Trigger, Breakable, Coin, Pickup, Slicer, VisionTarget, Fence];
}
