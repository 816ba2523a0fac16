using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>Flat pictures from the atlas, gathered and drawn in one call: clouds, stars, blob shadows and particles.</summary>
sealed class QuadBatch
{
    readonly record struct Corner(Vector3 Position, Vector2 Place, uint Color);

    readonly GL gl;
    readonly FrameStatistics statistics;
    readonly ShaderProgram program;
    readonly uint array, buffer, atlas;
    readonly List<Corner> corners = [];

    public QuadBatch(GL gl, FrameStatistics statistics)
    {
        this.gl = gl;
        this.statistics = statistics;
        program = new(gl, "Quad");
        atlas = Atlas.Upload(gl);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        gl.Attribute<Corner>(0, 3, GLEnum.Float, 0);
        gl.Attribute<Corner>(1, 2, GLEnum.Float, 12);
        gl.Attribute<Corner>(2, 4, GLEnum.UnsignedByte, 20);
    }

    /// <summary>Adds a picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    /// <param name="glow">How far it adds its light to what lies behind, in place of covering it.</param>
    public void Add(AtlasCell cell, Vector3 centre, Vector3 right, Vector3 up, Color color, float glow = 0)
    {
        var packed = PackedVertex.Pack(new Vector4(color.R, color.G, color.B, 1 - glow) * color.A);
        var topLeft = new Corner(centre - right + up, cell.Min, packed);
        var bottomRight = new Corner(centre + right - up, cell.Max, packed);
        var topRight = new Corner(centre + right + up, new(cell.Max.X, cell.Min.Y), packed);
        var bottomLeft = new Corner(centre - right - up, new(cell.Min.X, cell.Max.Y), packed);
        ReadOnlySpan<Corner> triangles = [topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight];
        corners.AddRange(triangles);
    }

    /// <param name="inSky">Whether the positions are directions, infinitely far away.</param>
    public void Flush(bool inSky = false)
    {
        if (corners.Count == 0)
            return;
        program.Use();
        program.SetDraw([new(inSky ? 1 : 0)]);
        gl.Disable(GLEnum.CullFace);
        gl.BindTexture(GLEnum.Texture2D, atlas);
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)corners.Count);
        statistics.Draws++;
        statistics.Triangles += corners.Count / 3;
        corners.Clear();
    }
}
