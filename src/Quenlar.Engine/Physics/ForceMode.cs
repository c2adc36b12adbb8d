namespace Quenlar.Engine.Physics;

/// <summary>How a push acts on a body.</summary>
public enum ForceMode
{
    /// <summary>Over the next physics step.</summary>
    Force,

    /// <summary>At once.</summary>
    Impulse,
}
