using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>
/// An off-screen picture with depth and stencil, or the window's own picture where it shows in the window. Its colours are
/// premultiplied and its first row is the bottom one.
/// </summary>
sealed unsafe class RenderTarget
{
    readonly GL gl;
    readonly bool multisampled;
    readonly uint depth;

    public RenderTarget(GL gl, bool multisampled = false)
    {
        this.gl = gl;
        this.multisampled = multisampled;
        depth = gl.GenRenderbuffer();
        Framebuffer = gl.GenFramebuffer();
        Colors = multisampled ? gl.GenRenderbuffer() : gl.GenTexture();
    }

    RenderTarget(GL gl, int stencilBits)
    {
        this.gl = gl;
        StencilBits = stencilBits;
    }

    public uint Framebuffer { get; }

    /// <summary>The colours: a texture, or a renderbuffer when multisampled.</summary>
    public uint Colors { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Where the picture starts in its framebuffer, from the bottom left: only the window's may start elsewhere.</summary>
    public (int X, int Y) Origin { get; private set; }

    /// <summary>The size of the framebuffer that holds the picture.</summary>
    public (int Width, int Height) Whole { get; private set; }

    public bool IsWindow => Framebuffer == 0;

    /// <summary>Off screen always eight; the window's are what its display offered.</summary>
    public int StencilBits { get; } = 8;

    /// <summary>
    /// The picture in the window's own framebuffer, so that the last pass draws it where it shows and no copy is needed.
    /// It has no depth of its own.
    /// </summary>
    public static RenderTarget Window(GL gl, int stencilBits) => new(gl, stencilBits);

    /// <summary>Places the window's picture, given with its top left corner as the window counts it.</summary>
    public void Place(Letterbox picture, Vector2 window)
    {
        Whole = ((int)window.X, (int)window.Y);
        (Width, Height) = (picture.Width, picture.Height);
        Origin = (picture.Left, Whole.Height - picture.Top - picture.Height);
    }

    /// <summary>The colours and the depth, four bytes each for every sample.</summary>
    public long Bytes => IsWindow ? 0 : (long)Width * Height * (multisampled ? 4 : 1) * 8;

    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;
        Whole = (Width, Height) = (width, height);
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
        gl.Viewport(Origin.X, Origin.Y, (uint)Width, (uint)Height);
    }

    /// <summary>Fills the framebuffer around the picture with dark bars, where it leaves room for them.</summary>
    public void DrawBars()
    {
        if (Whole == (Width, Height))
            return;
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Whole.Width, (uint)Whole.Height);
        gl.ClearColor(0.07f, 0.08f, 0.15f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies the picture, which must be of the same size, into another: its colours, or what the mask names.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        var (x, y) = other.Origin;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, what, GLEnum.Nearest);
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
}
