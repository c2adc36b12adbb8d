namespace Quenlar.Game.Characters.Looks;

/// <summary>Shows a line for a while: a boss's warning of where it will shoot.</summary>
public sealed class CharacterDrawerController : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Below)] private LineRenderer _lineRenderer = null!;

    private Routine? _showDurationRoutine;

    public void Initialize()
    {
        Hide();
        var line = _lineRenderer.Transform;
        line.Rotation = Quaternion.Identity;
        line.LocalScale /= line.WorldScale;
    }

    public void Draw(List<Vector3> points, float showDuration)
    {
        _lineRenderer.SetPoints(points);
        _lineRenderer.Enabled = true;
        _showDurationRoutine = StartRoutine(Wait.Seconds(showDuration), Hide);
    }

    public void Dispose()
    {
        _showDurationRoutine?.Stop();
        Hide();
    }

    // The points are along the world's axes, and the boss turns while they show.
    protected override void OnLateUpdate() => _lineRenderer.Transform.Rotation = Quaternion.Identity;

    private void Hide() => _lineRenderer.Enabled = false;
}
