namespace Kelmora.Engine.Desktop;

/// <summary>One of the embedded shader files, compiled with some definitions. A file holds both stages.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly int drawLocation;

    public ShaderProgram(GL gl, string name, string definitions = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var source = $"{definitions}\n{Source("Common")}\n{Source(name)}";
        uint[] stages =
        [
            Compile(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define BETWEEN out\n{source}"),
            Compile(ShaderType.FragmentShader, $"#version 330 core\n#define BETWEEN in\n{source}"),
        ];
        gl.LinkProgram(handle);

        // A stage deleted while attached lives on with its compiled code, which only a link would read again.
        foreach (var stage in stages)
            gl.DetachShader(handle, stage);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        drawLocation = gl.GetUniformLocation(handle, "draw");
        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, 0);
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Sets all that differs from one draw to the next, in one call.</summary>
    public void SetDraw(ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(drawLocation, (uint)values.Length, (float*)first);
    }

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    uint Compile(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }
}
