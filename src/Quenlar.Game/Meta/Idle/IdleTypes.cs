namespace Quenlar.Game.Meta.Idle;

/// <summary>The types of upgrade card. Only <see cref="IdleMoneys"/> has an effect.</summary>
public static class IdleTypes
{
    public const string IdleMoneys = "Moneys";
    public const string Force = "Force";
    public const string Speed = "Speed";
    public const string Stealth = "Stealth";
}
