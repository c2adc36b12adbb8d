namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>How the bot plays a level.</summary>
internal enum Temper
{
    Careful,

    /// <summary>Takes the shortest way, heeding neither cones nor traps; only pits.</summary>
    Careless,

    /// <summary>Sets out to be shot.</summary>
    Doomed,
}
