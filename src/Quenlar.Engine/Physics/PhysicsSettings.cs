namespace Quenlar.Engine.Physics;

/// <summary>Gravity and which layers meet. Without the asset all layers do.</summary>
public sealed class PhysicsSettings : Asset, IChecked
{
    [Data] private Dictionary<string, LayerMask> _meets = [];

    [Data] public Vector3 Gravity { get; private set; } = new(0, -9.81f, 0);

    /// <summary>Colliders on these layers meet every trigger along their way, however far they moved since the last step.</summary>
    [Data] public LayerMask SweptLayers { get; private set; }

    public void Check(Action<string> report)
    {
        foreach (var name in _meets.Keys.Where(name => Layers.IndexOf(name) < 0))
        {
            report($"there is no layer '{name}'");
        }
    }

    /// <summary>For each layer the bits of the layers it meets. A pair need only be listed under one of its two layers.</summary>
    internal int[] BuildMatrix()
    {
        var matrix = new int[32];
        Array.Fill(matrix, _meets.Count == 0 ? ~0 : 0);
        foreach (var (name, others) in _meets)
        {
            var layer = Layers.IndexOf(name);
            for (var other = 0; layer >= 0 && other < matrix.Length; other++)
            {
                if (others.Contains(other))
                {
                    matrix[layer] |= 1 << other;
                    matrix[other] |= 1 << layer;
                }
            }
        }

        return matrix;
    }
}
