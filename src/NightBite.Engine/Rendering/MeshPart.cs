namespace NightBite.Engine;

/// <summary>One piece of a skinned mesh: its geometry, the bone it follows (by name) and its material slot.</summary>
public sealed record MeshPart(Mesh Mesh, string BoneName, int MaterialIndex);
