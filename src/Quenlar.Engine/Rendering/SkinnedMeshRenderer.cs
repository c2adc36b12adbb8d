using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Rendering;

/// <summary>Shows a mesh bent by bones, which it finds by the names that the mesh gives them.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer, IChecked
{
    public const int MaxBones = 64;

    /// <summary>Where to look for the bones. If empty: the nearest object, from this one up, that has them all below it.</summary>
    [Data] private Transform? _skeleton;

    [Data] private Transform?[]? _bones;

    private Transform?[]? _bonesByName;
    private Matrix4x4[] _skin = [];

    /// <summary>One for each of the mesh's bone names. Bones set by hand hold until a mesh with other names is shown.</summary>
    public Transform?[] Bones
    {
        get => _bones is { Length: > 0 } ? _bones : _bonesByName ??= FindBones();
        set => _bones = value;
    }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { IsSkinned: true } mesh)
            {
                return base.Bounds;
            }

            var skin = SkinMatrices();
            Bounds? all = null;
            foreach (var (bone, local) in mesh.BoneBounds)
            {
                var part = local.Transformed(skin[bone]);
                all = all?.Including(part) ?? part;
            }

            return all ?? base.Bounds;
        }
    }

    /// <summary>For each bone, the matrix from the mesh's space into the world. What hangs on a missing bone follows this object.</summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        var bindPoses = Mesh?.BindPoses ?? [];
        var bones = Bones;
        if (_skin.Length != bindPoses.Length)
        {
            _skin = new Matrix4x4[bindPoses.Length];
        }

        for (var i = 0; i < _skin.Length; i++)
        {
            _skin[i] = i < bones.Length && bones[i] is { } bone ? bindPoses[i] * bone.LocalToWorld : Transform.LocalToWorld;
        }

        return _skin;
    }

    public void Check(Action<string> report)
    {
        if (Mesh?.BoneNames.Length > MaxBones)
        {
            report($"the mesh has more than {MaxBones} bones");
        }
    }

    protected override void OnMeshReplaced(Mesh? previous)
    {
        if (previous is null || Mesh is null)
        {
            _bonesByName = null;
        }
        else if (!previous.BoneNames.AsSpan().SequenceEqual(Mesh.BoneNames))
        {
            _bones = _bonesByName = null;
        }
    }

    protected override void OnParentChanged()
    {
        base.OnParentChanged();
        if (_bonesByName is not null && Array.IndexOf(_bonesByName, null) >= 0)
        {
            _bonesByName = null;
        }
    }

    private Transform?[] FindBones()
    {
        var names = Mesh?.BoneNames ?? [];
        for (var root = _skeleton ?? Transform; ; root = root.Parent)
        {
            var bones = Array.ConvertAll(names, name => Mesh.FindBone(root, name));
            if (_skeleton is not null || root.Parent is null || Array.IndexOf(bones, null) < 0)
            {
                return bones;
            }
        }
    }
}
