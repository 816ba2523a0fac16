namespace Kelmora.Engine.Desktop;

/// <summary>What the 3D part of the last frame cost, after culling.</summary>
public sealed class FrameStatistics
{
    public int Triangles { get; internal set; }

    public int Draws { get; internal set; }

    /// <summary>The triangles drawn into the shadow map, which are counted apart.</summary>
    public int ShadowTriangles { get; internal set; }

    /// <summary>The meshes that the frame had to wait for, as nothing had built them ahead.</summary>
    public int MeshesWaitedFor { get; internal set; }

    internal void Reset() => Triangles = Draws = ShadowTriangles = MeshesWaitedFor = 0;

    public override string ToString() => $"{Triangles:N0} triangles in {Draws} draws, {ShadowTriangles:N0} for shadows";
}
