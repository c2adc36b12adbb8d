namespace Quenlar.Game.Framework.Singletons;

/// <summary>Something that its owner sets up once.</summary>
public interface IInitable
{
    void Initialize();
}

/// <summary>Something that its owner both sets up and disposes.</summary>
public interface IFullInititable : IInitable, IDisposable;
