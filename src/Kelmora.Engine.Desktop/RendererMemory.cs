namespace Kelmora.Engine.Desktop;

/// <summary>What a display holds on the graphics card, which without one is the process's own memory.</summary>
/// <param name="Building">Meshes built ahead or on their way, not yet on the card.</param>
/// <param name="SkiaResources">The textures and buffers that Skia keeps for the interface, up to its budget.</param>
/// <param name="RasterBytes">The sprites and texts kept painted in the process's memory, apart from Skia's textures of them.</param>
/// <param name="PlateBytes">The pictures that models for the interface are drawn into.</param>
public sealed record RendererMemory(int Meshes, long MeshBytes, int Building, int SkiaResources, long SkiaBytes, long RasterBytes, long PlateBytes);
