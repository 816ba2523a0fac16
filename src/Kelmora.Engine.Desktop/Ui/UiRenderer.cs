using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>Lets Skia paint the widgets over the 3D picture, on the same OpenGL context.</summary>
sealed partial class UiRenderer : IDisposable
{
    /// <summary>
    /// How often, and after how long unused, Skia lets go of what it keeps of its own, which without a graphics card is the
    /// process's memory: layers and masks of sizes that an animation passed through, and screens closed.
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

    // The widgets are painted before the scene, so that the scene knows what they hide, and drawn over it after.
    // Skia's own calls are used for the picture, as its managed wrapper would be a new object each frame.
    readonly SKPictureRecorder recorder = new();
    nint painted;

    /// <summary>A surface for each framebuffer drawn into, the window's and the one that pictures are captured in.</summary>
    readonly Dictionary<uint, ((int Width, int Height) Size, SKSurface Surface)> surfaces = [];
    long frames;
    long rastersLetGo;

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

    /// <summary>
    /// Paints the widgets for the target, to be drawn over its picture by <see cref="Draw"/>. Gives the rows of the picture,
    /// from its top, that they hide from side to side: the picture beneath them need not be drawn.
    /// </summary>
    public IReadOnlyList<(float Top, float Bottom)> Paint(RenderTarget target)
    {
        Context.ResetContext();
        var canvas = recorder.BeginRecording(SKRect.Create(target.Width, target.Height));

        // Rounded up, so that a picture whose sides were rounded to pixels is still covered to its edges.
        painter.Draw(canvas, Math.Max(target.Width / Canvas.Width, target.Height / Canvas.Height));
        Unref();
        painted = EndRecording(recorder.Handle);
        return painter.Covered;
    }

    /// <summary>Draws what <see cref="Paint"/> painted over the target's picture.</summary>
    public void Draw(RenderTarget target)
    {
        Context.ResetContext();
        var canvas = CanvasOf(target);

        // A fault in the last frame may have left a clip behind.
        canvas.RestoreToCount(1);
        canvas.SetMatrix(SKMatrix.CreateTranslation(target.Origin.X, target.Whole.Height - target.Origin.Y - target.Height));
        if (painted != 0)
            DrawPicture(canvas.Handle, painted, 0, 0);
        Context.Flush();

        // Skia keeps the texture of a raster that the painter let go for reuse, as its own, while it fits in the budget, though
        // one of the very same size is seldom asked for again: as much goes at once.
        if (painter.RasterBytesLetGo is var letGo && letGo > rastersLetGo)
            Context.PurgeUnlockedResources(letGo - rastersLetGo, preferScratchResources: true);
        rastersLetGo = letGo;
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
        Unref();
        recorder.Dispose();
        foreach (var (_, surface) in surfaces.Values)
            surface.Dispose();
        Context.Dispose();
        functions.Dispose();
    }

    void Unref()
    {
        if (painted != 0)
            UnrefPicture(painted);
        painted = 0;
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_recorder_end_recording")]
    private static partial nint EndRecording(nint recorder);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_unref")]
    private static partial void UnrefPicture(nint picture);
}
