/*
 * Keeps one main track playing through SoundManager and steers the mixer that the track is routed
 * to. Two LevelsManager events drive it: preparing a level picks the track, and switching between
 * game and menu picks the snapshot. The chosen snapshot is remembered even while no track plays,
 * because the mixer is reached through the unit that SoundManager returns.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Services.Music;

/// <summary>Plays each level's track and blends the music mixer between its snapshots.</summary>
public sealed class MusicController : Component, IFullInititable
{
    [Data] private PlaybackSettings _musicSettings = PlaybackSettings.DefaultLoop;
    [Data] private AudioSnapshot[] _snapshots = [];
    [Data(Required = true)] private AudioSnapshot _gameSnapshot = null!;
    [Data(Required = true)] private AudioSnapshot _menuSnapshot = null!;
    [Data] private float _switchTime = 1;

    private AudioSourceUnit? _mainAudio;
    /// <summary>
    /// Runs parallel to _snapshots, one weight per index, and is reused for each blend.
    /// </summary>
    private float[] _weights = [];
    private bool _isFirstSwitch = true;
    private AudioSnapshot? _currentSnapshot;

    public AudioSnapshot? CurrentSnapshot => _currentSnapshot;

    public void Initialize()
    {
        _weights = new float[_snapshots.Length];
        LevelsManager.Instance.OnPrepareCreateLevel += PlayLevelTrack;
        LevelsManager.Instance.OnSwitchGame += SwitchMusic;
    }

    public void Dispose()
    {
        LevelsManager.Instance.OnPrepareCreateLevel -= PlayLevelTrack;
        LevelsManager.Instance.OnSwitchGame -= SwitchMusic;
    }

    public void SwitchMusic(bool isGame) => SetSnapshot(isGame ? _gameSnapshot : _menuSnapshot);

    public void SetShopSnapshot() => SetSnapshot(_menuSnapshot);

    public void SetChestSnapshot() => SetSnapshot(_menuSnapshot);

    public void SetSnapshot(AudioSnapshot snapshot)
    {
        if (snapshot != _currentSnapshot)
        {
            _currentSnapshot = snapshot;
            ApplySnapshot();
        }
    }

    private void PlayLevelTrack()
    {
        var name = LevelsManager.Instance.CurrentLevel?.MainAudioName;
        // When the unit already holds the clip that this level names, it is left alone, so the
        // music does not restart between levels.
        if (_mainAudio is not null && _mainAudio.Name == name)
        {
            return;
        }

        var wasSilent = _mainAudio is null;
        _mainAudio = SoundManager.Instance.PlayMainAudio(name, _musicSettings);
        if (wasSilent)
        {
            // A snapshot chosen while no track played has not reached the mixer yet.
            ApplySnapshot();
        }
    }

    private void ApplySnapshot()
    {
        if (_currentSnapshot is null || _mainAudio?.audioSource.Output?.Mixer is not { } mixer)
        {
            return;
        }

        for (var i = 0; i < _weights.Length; i++)
        {
            // With the second of three snapshots chosen, the weights become 0, 1, 0.
            _weights[i] = _snapshots[i] == _currentSnapshot ? 1 : 0;
        }

        // The first blend takes 0 seconds, so the mix starts at the chosen snapshot instead of
        // sliding into it.
        mixer.TransitionToSnapshots(_snapshots, _weights, _isFirstSwitch ? 0 : _switchTime);
        _isFirstSwitch = false;
    }
}
