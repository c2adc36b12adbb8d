using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>One closed rim left by a cut, in its mesh's own space. The normals point out of the cut face.</summary>
public sealed record CutEdge(Vector3[] Vertices, Vector3[] Normals, BoneWeights[] BoneWeights);
