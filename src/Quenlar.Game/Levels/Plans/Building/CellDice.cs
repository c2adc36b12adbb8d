namespace Quenlar.Game.Levels.Plans.Building;

/// <summary>Chance that depends only on the place, so that a level looks the same every time it is played.</summary>
internal struct CellDice(int x, int z, int seed)
{
    private uint _state = (uint)(x * 73856093 ^ z * 19349663 ^ seed * 83492791);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Roll()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Between(float min, float max) => float.Lerp(min, max, Roll());

    public T Pick<T>(List<T> items) => items[(int)(Roll() * items.Count)];

    public float Yaw(PropTurn turn) => turn switch
    {
        PropTurn.Slight => Between(-9, 9),
        PropTurn.Quarters => 90 * (int)(Roll() * 4),
        PropTurn.Any => Roll() * 360,
        _ => 0,
    };
}
