namespace Quenlar.Game.Levels.Breakables;

/// <summary>Lets go of what hangs on a joint when a breakable breaks.</summary>
public sealed class CustomBreakable : Component
{
    [Data(Required = true)] private Joint _joint = null!;
    [Data(Required = true), Auto] private BreakableObject _breakable = null!;

    protected override void OnStart() => _breakable.OnBeforeBreak += Release;

    private void Release()
    {
        _breakable.OnBeforeBreak -= Release;
        _joint.Destroy();
    }
}
