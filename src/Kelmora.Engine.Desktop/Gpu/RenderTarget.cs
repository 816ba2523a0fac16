using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>An off-screen picture with depth and stencil. Its colours are premultiplied and its first row is the bottom one.</summary>
sealed unsafe class RenderTarget(GL gl, bool multisampled = false)
{
    readonly uint depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The colours: a texture, or a renderbuffer when multisampled.</summary>
    public uint Colors { get; } = multisampled ? gl.GenRenderbuffer() : gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The colours and the depth, four bytes each for every sample.</summary>
    public long Bytes => (long)Width * Height * (multisampled ? 4 : 1) * 8;

    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        if (!multisampled)
        {
            gl.BindTexture(GLEnum.Texture2D, Colors);
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
            gl.FilterTexture();
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Colors, 0);
        }
        else
            Attach(Colors, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        Attach(depth, GLEnum.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.Framebuffer, 0, 0);

    /// <summary>Copies the picture into the window, with dark bars around it where it leaves room for them.</summary>
    public void Present(int left, int bottom, bool hasBars)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (hasBars)
        {
            gl.ClearColor(0.07f, 0.08f, 0.15f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        CopyTo(0, left, bottom);
    }

    public SKImage Read(SKAlphaType alpha)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha);
        var rows = new byte[info.BytesSize];
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, rows.AsSpan());

        using var bitmap = new SKBitmap(info);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < Height; y++)
            rows.AsSpan(y * info.RowBytes, info.RowBytes).CopyTo(pixels[((Height - 1 - y) * info.RowBytes)..]);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    void Attach(uint renderbuffer, GLEnum format, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, multisampled ? 4u : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffer);
    }

    void CopyTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
