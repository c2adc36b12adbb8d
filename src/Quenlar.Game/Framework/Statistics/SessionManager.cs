/*
 * Keeps the total play time in the saves and adds to it in slices. RememberIngameTime adds the
 * real time since its last call, on pause and whenever IngameTimeSeconds is read, so reading the
 * total also writes it.
 */
namespace Quenlar.Game.Framework.Statistics;

/// <summary>Adds up how long the game has been played, over all its runs.</summary>
public sealed class SessionManager : SingletonComponent<SessionManager>
{
    private const string SaveKey = "IngameTimeSeconds";

    private float _lastWroteTime;

    public bool IsQuiting { get; private set; }

    public float SessionTime => Time.RealTime;

    public float IngameTimeSeconds
    {
        get
        {
            RememberIngameTime();
            return IngameTimeSecondsStorage;
        }
    }

    public float IngameTimeMinutes => IngameTimeSeconds / 60;

    private static float IngameTimeSecondsStorage
    {
        get => Saves.Default.Load(SaveKey, 0f, static seconds => seconds >= 0 && float.IsFinite(seconds));
        set => Saves.Default.Save(SaveKey, value);
    }

    public void RememberIngameTime()
    {
        // With 100 stored, a last write at 20 and a clock of 35, this stores 115; moving the mark
        // to 35 keeps those 15 seconds from being added again.
        IngameTimeSecondsStorage += Time.RealTime - _lastWroteTime;
        _lastWroteTime = Time.RealTime;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            RememberIngameTime();
        }
    }

    protected override void OnQuit() => IsQuiting = true;
}
