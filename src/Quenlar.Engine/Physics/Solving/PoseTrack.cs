using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>A body's last two step poses. Shows them on the transform, and tells what others have done to the transform since.</summary>
internal sealed class PoseTrack(Transform transform)
{
    private const float Tolerance = 1e-4f;

    private Vector3 _previousPosition;
    private Quaternion _previousRotation;
    private Vector3 _shownPosition;
    private Vector3 _shownLocalPosition;
    private Quaternion _shownRotation;
    private Transform? _shownParent;
    private long _shownVersion;
    private bool _isAtRest;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    /// <summary>Set when the game has moved the body, until the solver has been told.</summary>
    public bool WasDisplaced { get; set; }

    /// <summary>Set when a parent has taken the body along, until the end of the next step.</summary>
    public bool WasCarried { get; private set; }

    public void Reset()
    {
        Position = _previousPosition = transform.Position;
        Rotation = _previousRotation = transform.Rotation;
        NoteShown();
    }

    public void Advance(Vector3 position, Quaternion rotation)
    {
        (_previousPosition, _previousRotation) = (Position, Rotation);
        (Position, Rotation) = (position, rotation);
        WasCarried = false;
        _isAtRest &= position == _previousPosition && rotation == _previousRotation;
    }

    public void AdoptOutsideMoves()
    {
        if (transform.Version == _shownVersion)
        {
            return;
        }

        var shift = transform.Position - _shownPosition;
        if (shift.LengthSquared() > Tolerance * Tolerance)
        {
            // Carried by its parent, the body keeps its own motion; put somewhere, it is simply there.
            WasCarried = transform.Parent != _shownParent || transform.LocalPosition == _shownLocalPosition;
            Position = WasCarried ? Position + shift : transform.Position;
            _previousPosition = WasCarried ? _previousPosition + shift : Position;
            _shownPosition = transform.Position;
            WasDisplaced = true;
        }

        if (!transform.Rotation.IsCloseTo(_shownRotation))
        {
            Rotation = _previousRotation = _shownRotation = transform.Rotation;
            WasDisplaced = true;
        }

        NoteVersion();
    }

    public void Show(float fraction)
    {
        // A resting body must still be put back when a body above it in the hierarchy has just been shown.
        if (_isAtRest && transform.Version == _shownVersion)
        {
            return;
        }

        _isAtRest = Position == _previousPosition && Rotation == _previousRotation;
        transform.SetPose(Vector3.Lerp(_previousPosition, Position, fraction), Quaternion.Lerp(_previousRotation, Rotation, fraction));
        NoteShown();
    }

    private void NoteShown()
    {
        (_shownPosition, _shownRotation) = (transform.Position, transform.Rotation);
        NoteVersion();
    }

    private void NoteVersion() =>
        (_shownLocalPosition, _shownParent, _shownVersion) = (transform.LocalPosition, transform.Parent, transform.Version);
}
