/*
 * Polls the device's reachability in an endless routine and passes each reading through the
 * NetworkReachability setter, which raises the event only when the value differs from the last
 * one.
 */
namespace Quenlar.Game.Services.Network;

/// <summary>Watches whether the device can reach the internet.</summary>
public sealed class NetworkManager : SingletonComponent<NetworkManager>
{
    /// <summary>Seconds of real time between two looks.</summary>
    [Data] private float _checkFrequency = 1;

    private Reachability _networkReachability;

    /// <summary>Carries whether there is a network now.</summary>
    public event Action<bool>? OnNetworkReachabilityChanged;

    public bool HasNetwork => _networkReachability != Reachability.NotReachable;

    public Reachability NetworkReachability
    {
        get => _networkReachability;
        set
        {
            if (value != _networkReachability)
            {
                _networkReachability = value;
                // A change from one reachable kind to another also gets here, so listeners can
                // receive true twice in a row.
                OnNetworkReachabilityChanged?.Invoke(HasNetwork);
            }
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        // Writes the field and not the property, so the starting state raises no event.
        _networkReachability = Device.Reachability;
        StartRoutine(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            NetworkReachability = Device.Reachability;
            yield return Wait.RealSeconds(_checkFrequency);
        }
    }
}
