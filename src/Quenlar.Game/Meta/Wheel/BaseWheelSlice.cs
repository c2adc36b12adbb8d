namespace MonetizationFramework.WheelOfFortune;

/// <summary>The view of one slice. Unturned, it lies anticlockwise of the +X axis, with its tip at the origin.</summary>
public abstract class BaseWheelSlice<T> : Component where T : BaseWheelSliceConfiguration
{
    public abstract void Initialize(T config, int wheelIndex);
}
