namespace Quenlar.Game.Framework.Utilities;

/// <summary>Looks up layers, and puts things on the ground.</summary>
public static class LayerUtills
{
    private const float ProbeLift = 1;
    private const float ProbeLength = 100;
    private const float GroundClearance = 0.1f;

    /// <returns>-1 for a name that no layer has.</returns>
    public static int GetLayer(string layerName) => Layers.IndexOf(layerName);

    public static string GetLayer(int layerIndex) => Layers.NameOf(layerIndex);

    public static LayerMask GetLayerMask(params ReadOnlySpan<string> layerNames) => LayerMask.Of(layerNames);

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayerRecursively(this SceneObject obj, int layerNumber)
    {
        foreach (var each in obj.SelfAndDescendants())
        {
            each.Layer = layerNumber;
        }
    }

    /// <summary>Moves the target to just above whatever lies under the point; with nothing there, it stays.</summary>
    /// <param name="lift">How far above the point the probe starts.</param>
    public static void LocateToNearestLayer(Transform targetTransform, Vector3 pointPosition, LayerMask mask, float lift = ProbeLift)
    {
        if (PhysicsQuery.Raycast(pointPosition + (Vectors.Up * lift), Vectors.Down, out var hit, ProbeLength, mask))
        {
            targetTransform.Position = pointPosition.SetY(hit.Point.Y + GroundClearance);
        }
    }
}
