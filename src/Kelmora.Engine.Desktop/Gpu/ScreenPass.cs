namespace Kelmora.Engine.Desktop;

/// <summary>A shader that runs on every pixel of the picture.</summary>
sealed class ScreenPass(GL gl, string shader)
{
    readonly ShaderProgram program = new(gl, shader);
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(params ReadOnlySpan<Vector4> values)
    {
        program.Use();
        program.SetDraw(values);
        gl.Disable(GLEnum.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
