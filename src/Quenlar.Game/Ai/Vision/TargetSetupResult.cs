namespace Quenlar.Game.Ai.Vision;

/// <summary>Whether an actor took up a target it was told about.</summary>
public enum TargetSetupResult
{
    Success = 0,
    NotAvailableType = 1,
    LowPriority = 2,
}
