using Quenlar.Engine.Physics;

namespace Quenlar.Workbench.Playing.Dangers;

/// <summary>Learns the beat of a trap or a platform as a player does: by watching until it repeats itself.</summary>
internal sealed class Rhythm(Collider volume)
{
    public const float SampleTime = 1f / 30;

    private const int ShortestPeriod = 24;
    private const int LongestPeriod = 600;
    private const int ShortestProof = 66;
    private const int UsualProof = 120;
    private const float Tolerance = 0.09f;

    /// <summary>The volume's centre, and in W whether it was switched on.</summary>
    private readonly List<Vector4> _seen = [];
    private int _period;

    public Collider Volume => volume;
    public bool IsKnown => _period > 0;

    /// <summary>It has neither moved nor switched for some seconds.</summary>
    public bool IsSteady { get; private set; }

    public void Watch() => _seen.Add(new Vector4(volume.Bounds.Center, volume.IsActiveAndEnabled ? 1 : 0));

    public void Learn()
    {
        IsSteady = _seen.Count > UsualProof && _seen.TakeLast(UsualProof).All(sample => Vector4.Distance(sample, _seen[^1]) < 0.01f);
        _period = IsSteady ? 1 : 0;
        var least = Tolerance;
        for (var period = ShortestPeriod; period < LongestPeriod && !IsSteady; period++)
        {
            var proof = Math.Min(_seen.Count - period, Math.Max(UsualProof, period));
            if (proof >= Math.Max(ShortestProof, period / 2) && Mismatch(period, proof, least) is var mismatch && mismatch < least)
            {
                (_period, least) = (period, mismatch);
            }
        }
    }

    /// <summary>Where it will be and whether it will be on. Until the beat is known, it stays as it is.</summary>
    public (Vector3 Center, bool IsOn) In(float seconds)
    {
        var ahead = (int)MathF.Round(seconds / SampleTime);
        while (ahead > 0)
        {
            ahead -= IsKnown ? _period : ahead;
        }

        var sample = _seen[Math.Max(0, _seen.Count - 1 + ahead)];
        return (sample.AsVector3(), sample.W > 0);
    }

    /// <summary>The box around the places where it has lately been.</summary>
    public Bounds Haunt() => Bounds.Around([.. _seen.TakeLast(UsualProof).Select(sample => sample.AsVector3())]);

    private float Mismatch(int period, int proof, float limit)
    {
        var sum = 0f;
        for (var i = _seen.Count - 1; i >= _seen.Count - proof && sum < limit * proof; i--)
        {
            sum += Vector4.Distance(_seen[i], _seen[i - period]);
        }

        return sum >= limit * proof ? float.MaxValue : sum / proof;
    }
}
