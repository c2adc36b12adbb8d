namespace Quenlar.Game.Characters.Looks;

/// <summary>Matches the bones of different rigs by name.</summary>
public static class SkinnedMeshRendererUtils
{
    /// <summary>Gives the target the bones named like the origin's, leaving out any that the map lacks.</summary>
    public static void ReplaceBones(SkinnedMeshRenderer target, SkinnedMeshRenderer origin, Dictionary<string, Transform> allBones) =>
        target.Bones = [.. origin.Bones.Select(bone => allBones.GetValueOrDefault(bone?.Object.Name ?? "")).OfType<Transform>()];

    /// <summary>Of bones that share a name, the first in the hierarchy wins.</summary>
    public static Dictionary<string, Transform> MapBones(Transform root, List<Transform> ignored) =>
        ActiveBelow(root).Except(ignored).DistinctBy(bone => bone.Object.Name).ToDictionary(bone => bone.Object.Name);

    public static IEnumerable<Transform> ActiveBelow(Transform root) => Enumerable.Range(0, root.ChildCount)
        .Select(root.GetChild)
        .Where(child => child.Object.ActiveSelf)
        .SelectMany(ActiveBelow)
        .Prepend(root);
}
