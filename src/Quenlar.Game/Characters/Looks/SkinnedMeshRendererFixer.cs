/*
 * Takes the mesh over from the origin renderer on validation, and binds the target to this
 * skeleton's bones of the same names when Fix is called.
 */
namespace Quenlar.Game.Characters.Looks;

/// <summary>Shows another renderer's mesh on this skeleton.</summary>
public sealed class SkinnedMeshRendererFixer : Component
{
    [Data(Required = true)] private Transform _skeletonRoot = null!;
    [Data(Required = true), Auto(Search.Self)] private SkinnedMeshRenderer _targetRenderer = null!;
    [Data(Required = true)] private SkinnedMeshRenderer _originRenderer = null!;
    [Data] private List<Transform> _ignoredBones = [];

    private Dictionary<string, Transform>? _allBones;

    public Dictionary<string, Transform> AllBones => _allBones ??= SkinnedMeshRendererUtils.MapBones(_skeletonRoot, _ignoredBones);

    public void Fix() => SkinnedMeshRendererUtils.ReplaceBones(_targetRenderer, _originRenderer, AllBones);

    /// <summary>
    /// If the origin or its mesh is missing, the target keeps the mesh it has.
    /// </summary>
    protected override void OnValidate() => _targetRenderer?.Mesh = _originRenderer?.Mesh ?? _targetRenderer.Mesh;
}
