namespace Kelmora.Engine.Desktop;

/// <summary>Draws meshes, each with the leanest variant of the mesh shader that its material allows.</summary>
sealed class MeshRenderer(GL gl)
{
    readonly record struct Variant(Sway Sway, bool DepthOnly, int ShadowTaps = 0, bool Blended = false, bool TwoSided = false)
    {
        public string Definitions =>
            $"#define SWAY_{Sway}\n#define SHADOW_TAPS {ShadowTaps}\n"
            + (DepthOnly ? "#define DEPTH_ONLY\n" : "")
            + (Blended ? "#define BLENDED\n" : "")
            + (TwoSided ? "#define TWO_SIDED\n" : "");
    }

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    Matrix4x4 viewProjection;
    int shadowTaps;
    ShaderProgram? current;

    /// <summary>Starts a run of draws, after anything else has been drawn.</summary>
    public void Begin(in Matrix4x4 toClip, int taps = 0)
    {
        viewProjection = toClip;
        shadowTaps = taps;
        current = null;
    }

    /// <summary>Returns the number of triangles that were in sight.</summary>
    public int Draw(in DrawItem item, bool depthOnly = false)
    {
        var material = item.Material;
        var frustum = new Frustum(item.Matrix * viewProjection);
        var margin = material.Sway == Sway.None ? 0 : material.SwayAmount * 2;
        if (!frustum.Sees(item.Mesh.Bounds, margin))
            return 0;

        // Normals turn by the cofactors, which keeps them true under an uneven scale.
        var (x, y, z) = (item.Matrix.X.AsVector3(), item.Matrix.Y.AsVector3(), item.Matrix.Z.AsVector3());
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        if (volume == 0)
            return 0;
        var rows = Matrix4x4.Transpose(item.Matrix);
        var taps = material.Unlit ? 0 : shadowTaps;
        Use(depthOnly ? new(material.Sway, true) : new(material.Sway, false, taps, item.IsBlended, material.TwoSided))
            .SetDraw(
            [
                rows.X, rows.Y, rows.Z,
                new(Vector3.Cross(y, z) / volume, 0), new(Vector3.Cross(z, x) / volume, 0), new(Vector3.Cross(x, y) / volume, 0),
                item.Tint.ToVector(),
                item.Flash.ToVector(),
                new(material.Unlit ? 1 : 0, material.Fogged ? 1 : 0, material.SwayAmount, material.Blend == Blend.Additive ? 0 : 1),
            ]);
        gl.Switch(GLEnum.CullFace, !material.TwoSided);
        gl.FrontFace(volume > 0 ? GLEnum.Ccw : GLEnum.CW);
        return item.Mesh.Draw(frustum, margin);
    }

    ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = new(gl, "Mesh", variant.Definitions);
        if (program != current)
            program.Use();
        return current = program;
    }
}
