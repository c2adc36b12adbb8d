/*
 * Runs two routines from each entry of the hero: one waits out the fall delay, the other swaps the
 * mesh's materials meanwhile. They meet in _isFalling: its setter frees the body and puts the
 * default material back, and the blink loop stops when it next sees the flag.
 */
namespace Quenlar.Game.Levels.Triggers;

/// <summary>A platform that blinks when the hero steps on it, and then drops.</summary>
public sealed class FallingPlatformTrigger : TriggerBase
{
    [Data] private float _delayFall;
    [Data(Required = true), Auto] private Rigidbody _rigidbody = null!;
    [Data] private float _timeShowingMaterial = 0.2f;
    [Data(Required = true), Auto] private MeshRenderer _mesh = null!;
    [Data] private Material[] _materials = [];

    private int _currentMaterialIndex;
    private Material? _defaultMaterial;
    private bool _isFalling;

    public bool _IsFalling
    {
        get => _isFalling;
        private set
        {
            _isFalling = value;
            _rigidbody.IsKinematic = !value;
            // Relies on PlayerTrigger having saved the default material before the fall routine
            // can get here.
            _mesh.Material = _defaultMaterial;
        }
    }

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();

        // On a later entry the mesh may be in the middle of a blink.
        if (IsFirstCollide)
        {
            _defaultMaterial = _mesh.Material;
        }

        _currentMaterialIndex = 0;
        StartRoutine(Wait.Seconds(_delayFall), () => _IsFalling = true);
        StartRoutine(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        // With no materials the loop is skipped, and the platform still falls on time.
        while (!_isFalling && _materials.Length > 0)
        {
            // Advances before showing, so with three materials the blink begins at index 1, not 0.
            _currentMaterialIndex = _materials.ClampIndexCircle(_currentMaterialIndex + 1);
            _mesh.Material = _materials[_currentMaterialIndex];
            yield return Wait.Seconds(_timeShowingMaterial);
        }
    }
}
