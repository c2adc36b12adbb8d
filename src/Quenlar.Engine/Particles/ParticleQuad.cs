namespace Quenlar.Engine.Particles;

/// <summary>A particle ready to draw, in world space: its corners are <c>Center ± Right ± Up</c>.</summary>
public readonly record struct ParticleQuad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color);
