namespace Quenlar.Engine.Platform;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
