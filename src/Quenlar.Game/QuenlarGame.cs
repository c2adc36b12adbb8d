using System.Reflection;

namespace Quenlar.Game;

/// <summary>What every host needs to know to run this game.</summary>
public static class QuenlarGame
{
    public static Assembly Assembly => typeof(QuenlarGame).Assembly;
}
