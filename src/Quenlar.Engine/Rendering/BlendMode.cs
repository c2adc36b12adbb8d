namespace Quenlar.Engine.Rendering;

/// <summary>How something drawn combines with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
