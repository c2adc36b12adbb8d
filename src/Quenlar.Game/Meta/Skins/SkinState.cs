namespace Quenlar.Game.Meta.Skins;

/// <summary>Whether a skin is owned and worn.</summary>
public enum SkinState
{
    Locked = 0,
    Unlocked = 1,
    Used = 2,
}
