/*
 * Supplies the strings that SetNewCameraInfo matches exactly, case included, against each setup's
 * Type, and that a custom switch pace compares with the setup being left. Setups hold plain
 * strings, so changing a value here means changing the stored ones too.
 */
namespace Quenlar.Game.Levels.Cameras;

/// <summary>The names of camera setups.</summary>
public static class CameraTypes
{
    public const string Empty = "";
    /// <summary>
    /// The value differs from the constant's name, so a setup has to say Default.
    /// </summary>
    public const string DefaultCamera = "Default";
    public const string DashCamera = "DashCamera";
    public const string FlightSlicerCamera = "FlightSlicerCamera";
    public const string FlightSlicerTargetingCamera = "FlightSlicerTargetingCamera";
    public const string FlightSlicerPreTargetingCamera = "FlightSlicerPreTargetingCamera";
    public const string CharacterSlicingCamera = "CharacterSlicingCamera";
    public const string MenuCamera = "MenuCamera";
    public const string ThirdPersonCamera = "ThirdPersonCamera";
    public const string AirSlicingCamera = "AirSlicingCamera";
    public const string FinishCamera = "FinishCamera";
    public const string SharpshotTargeting = "SharpshotTargeting";
    public const string ShopCamera = "ShopCamera";
    public const string LevelPerks = "LevelPerks";
}
