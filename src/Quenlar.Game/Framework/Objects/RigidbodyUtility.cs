namespace Quenlar.Game.Framework.Objects;

/// <summary>Pushes bodies gently.</summary>
public static class RigidbodyUtility
{
    /// <summary>Spreads a force over several frames, this one first. With no frames nothing happens, not even the callback.</summary>
    public static void AddForce(this Rigidbody rigidbody, Vector3 force, int countFrames, ForceMode forceMode, Action? callback = null)
    {
        var portionsLeft = countFrames;
        for (var frame = 0; frame < countFrames; frame++)
        {
            DelayManager.Instance.ExecuteInNFrames(frame, AddPortion);
        }

        void AddPortion()
        {
            if (rigidbody.Exists)
            {
                rigidbody.AddForce(force / countFrames, forceMode);
            }

            if (--portionsLeft == 0)
            {
                callback?.Invoke();
            }
        }
    }
}
