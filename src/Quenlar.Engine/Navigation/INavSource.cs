namespace Quenlar.Engine.Navigation;

/// <summary>A component beneath a <see cref="NavSurface"/> that contributes floors or walls to it.</summary>
public interface INavSource
{
    void Describe(NavLayout layout);
}
