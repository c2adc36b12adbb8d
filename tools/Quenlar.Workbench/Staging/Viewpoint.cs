namespace Quenlar.Workbench.Staging;

/// <summary>Where to look from, for a subject with no camera. Yaw 0 faces its front; the game looks from yaw 180 and pitch 55.</summary>
internal readonly record struct Viewpoint(float Yaw, float Pitch, float Zoom);
