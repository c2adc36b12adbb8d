namespace Quenlar.Game.Framework.Settings;

/// <summary>Curves that many things share.</summary>
public sealed class CurvesStorage : ScriptableSingleton<CurvesStorage>
{
    [Data] public Curve? PingPong { get; private set; }
}
