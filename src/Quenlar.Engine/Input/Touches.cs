namespace Quenlar.Engine.Input;

/// <summary>The fingers on the screen in this frame, oldest first. A lifted finger is still listed in the frame it ends.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => Runtime.Current.Get<TouchScreen>().Touches;

    public static bool IsPressed
    {
        get
        {
            foreach (var touch in All)
            {
                if (touch.IsDown)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static bool TryFind(int fingerId, out Touch found)
    {
        foreach (var touch in All)
        {
            if (touch.FingerId == fingerId)
            {
                found = touch;
                return true;
            }
        }

        found = default;
        return false;
    }
}
