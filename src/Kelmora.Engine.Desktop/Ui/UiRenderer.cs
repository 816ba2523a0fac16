using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>Lets Skia paint the widgets over the 3D picture, on the same OpenGL context.</summary>
sealed class UiRenderer : IDisposable
{
    /// <summary>
    /// How often, and after how long unused, Skia lets go of what it keeps of its own, which without a graphics card is the
    /// process's memory. Above all that is the textures of the rasters that the painter let go: Skia keeps a texture that it
    /// made for reuse while it fits in the budget, though one of the very same size is seldom asked for again.
    /// </summary>
    const int FramesBetweenPurges = 60;

    const long UnusedMilliseconds = 2_000;

    /// <summary>How often the C library gives back the pages that the purges and the driver freed.</summary>
    const int FramesBetweenTrims = 600;

    /// <summary>
    /// What Skia may keep of its own beyond the rasters that the painter holds: layers, masks and gradients of the frames just
    /// drawn, well above what a frame needs.
    /// </summary>
    const long CacheBytes = 32L << 20;

    readonly GRGlInterface functions;
    readonly Painter painter;

    /// <summary>A surface for each framebuffer drawn into, the window's and the one that pictures are captured in.</summary>
    readonly Dictionary<uint, ((int Width, int Height) Size, SKSurface Surface)> surfaces = [];
    long frames;

    public UiRenderer()
    {
        // GLX claims to know any function at all, and Skia would go on to call the EGL ones.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : NativeWindow.FindFunction(name));
        Context = GRContext.CreateGl(functions) ?? throw new DisplayException("This display's OpenGL cannot draw the game's interface.");
        Context.SetResourceCacheLimit(CacheBytes);

        // The painter's kept rasters are its to let go, so they do not count against the budget.
        painter = new() { Keep = image => image.ToTextureImage(Context, mipmapped: false, budgeted: false) };
    }

    public GRContext Context { get; }

    public long RasterBytes => painter.RasterBytes;

    public void Draw(RenderTarget target)
    {
        Context.ResetContext();
        var canvas = CanvasOf(target);

        // A fault in the last frame may have left a clip behind.
        canvas.RestoreToCount(1);
        canvas.SetMatrix(SKMatrix.CreateTranslation(target.Origin.X, target.Whole.Height - target.Origin.Y - target.Height));

        // Rounded up, so that a picture whose sides were rounded to pixels is still covered to its edges.
        painter.Draw(canvas, Math.Max(target.Width / Canvas.Width, target.Height / Canvas.Height));
        Context.Flush();
        if (++frames % FramesBetweenPurges == 0)
            Context.PurgeUnusedResources(UnusedMilliseconds);
        if (frames % FramesBetweenTrims == 0)
            NativeHeap.Trim();
    }

    SKCanvas CanvasOf(RenderTarget target)
    {
        if (surfaces.TryGetValue(target.Framebuffer, out var held) && held.Size == target.Whole)
            return held.Surface.Canvas;
        held.Surface?.Dispose();
        var info = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendRenderTarget(target.Whole.Width, target.Whole.Height, sampleCount: 0, target.StencilBits, info);
        var surface = SKSurface.Create(Context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaces[target.Framebuffer] = (target.Whole, surface);
        return surface.Canvas;
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var (_, surface) in surfaces.Values)
            surface.Dispose();
        Context.Dispose();
        functions.Dispose();
    }
}
