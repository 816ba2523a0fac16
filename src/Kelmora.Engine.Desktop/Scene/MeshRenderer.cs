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
    Vector3? eye;
    ShaderProgram? current;

    /// <summary>Starts a run of draws, after anything else has been drawn.</summary>
    /// <param name="eye">Where a camera in perspective stands, so that faces turned away from it need not be sent.</param>
    public void Begin(in Matrix4x4 toClip, int taps = 0, Vector3? eye = null)
    {
        viewProjection = toClip;
        shadowTaps = taps;
        this.eye = eye;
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

        // Whichever way the matrix stretches or mirrors, a face turns away from the eye just where it did in the mesh's own space.
        // A two-sided mesh shows both sides, and one that sways turns its faces as it goes.
        Vector3? inMesh = null;
        var turn = SwayTurn(material, x, y, z);
        if (eye is { } at && !material.TwoSided && turn is not null && Matrix4x4.Invert(item.Matrix, out var toMesh))
            inMesh = Vector3.Transform(at, toMesh);
        return item.Mesh.Draw(frustum, margin, inMesh, turn ?? 0);
    }

    /// <summary>
    /// The most that the shader's sway can turn a face, in radians, or null where it cannot be told. Foliage leans by
    /// a gust that changes slowly over the world, times a reach that grows with height: together they shear a face
    /// by at most about the amount times the scale.
    /// </summary>
    static float? SwayTurn(Material material, Vector3 x, Vector3 y, Vector3 z)
    {
        if (material.Sway == Sway.None)
            return 0;
        if (material.Sway != Sway.Foliage)
            return null;
        var scale = Math.Max(x.Length(), Math.Max(y.Length(), z.Length()));
        return MathF.Atan(2 * material.SwayAmount * (1 + 1.5f * scale));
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
