namespace Kelmora.Engine.Desktop;

static unsafe class GlExtensions
{
    /// <summary>Describes a field of the bound buffer's vertices. Bytes reach the shader as numbers from 0 to 1.</summary>
    public static void Attribute<TVertex>(this GL gl, uint location, int count, GLEnum type, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)sizeof(TVertex), (void*)offset);
    }

    public static void Switch(this GL gl, GLEnum capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void TextureOption(this GL gl, GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);

    /// <summary>Makes the bound texture blend between its texels and stop at its edges.</summary>
    public static void FilterTexture(this GL gl, GLEnum minification = GLEnum.Linear)
    {
        gl.TextureOption(GLEnum.TextureMinFilter, minification);
        gl.TextureOption(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        gl.TextureOption(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <summary>Undoes whatever the UI's drawing may have left set.</summary>
    public static void RestoreDefaults(this GL gl)
    {
        gl.Disable(GLEnum.ScissorTest);
        gl.Disable(GLEnum.StencilTest);
        gl.Disable(GLEnum.Blend);
        gl.Enable(GLEnum.Multisample);
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(GLEnum.FuncAdd);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(GLEnum.PixelUnpackBuffer, 0);
        gl.PixelStore(GLEnum.UnpackRowLength, 0);
        gl.PixelStore(GLEnum.PackRowLength, 0);
    }
}
