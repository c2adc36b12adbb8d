namespace Quenlar.Workbench.Playing.Tactics;

/// <summary>Tells getting on from dithering. Progress is an errand done, a foe hurt, or new ground under the hero's feet.</summary>
internal sealed class Progress
{
    private const float PatchSize = 2;

    private readonly HashSet<(int, int)> _visited = [];
    private Errand? _errand;
    private float _remainder;

    public float StalledFor { get; private set; }

    /// <summary>Seconds since the present errand was taken up or last yielded.</summary>
    public float SpentOnErrand { get; private set; }

    public void Note(Errand? errand, Vector2 position, float seconds)
    {
        StalledFor += seconds;
        SpentOnErrand = errand == _errand ? SpentOnErrand + seconds : 0;
        if (_errand is not null && (_errand.IsDone || _errand.Remainder < _remainder))
        {
            (StalledFor, SpentOnErrand) = (0, 0);
            _visited.Clear();
        }

        // New ground only buys time: a bot that has had to grow bold stays so while it crosses what it feared.
        if (_visited.Add(((int)MathF.Floor(position.X / PatchSize), (int)MathF.Floor(position.Y / PatchSize))))
        {
            StalledFor = Math.Max(0, StalledFor - 0.8f);
        }

        (_errand, _remainder) = (errand, errand?.Remainder ?? 0);
    }
}
