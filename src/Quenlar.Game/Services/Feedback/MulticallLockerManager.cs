/*
 * A key is locked while its entry is in the dictionary; the first caller plays and starts the
 * timer that removes it. An empty key is never locked.
 */
namespace Quenlar.Game.Services.Feedback;

/// <summary>Keeps a sound or effect that many things set off together from playing many times.</summary>
public sealed class MulticallLockerManager : Singleton<MulticallLockerManager>
{
    private readonly Dictionary<string, Routine> _currentRunLockers = [];

    public bool TryPlay(MulticallInfo info)
    {
        if (string.IsNullOrEmpty(info.Key))
        {
            return true;
        }

        if (_currentRunLockers.ContainsKey(info.Key))
        {
            return false;
        }

        // With no lock time to speak of, the call plays and leaves nothing to wait for.
        if (info.LockTime > 0 && !Maths.Approximately(info.LockTime, 0))
        {
            Lock(info.Key, info.LockTime);
        }

        return true;
    }

    private void Lock(string key, float time) =>
        _currentRunLockers[key] = DelayManager.Instance.ExecuteInTimeUnscaled(time, () => _currentRunLockers.Remove(key));
}
