using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>A native window, and all that draws a world into it. It belongs to the thread that opened it.</summary>
public sealed class Display : IDisposable
{
    const int IconSide = 128;

    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    readonly GL gl;
    readonly SceneRenderer scene;
    readonly RenderTarget frame;
    readonly RenderTarget onScreen;
    readonly UiRenderer ui;
    readonly ModelStudio studio;

    Display(NativeWindow window)
    {
        Window = window;
        gl = window.Gl;
        scene = new(gl, Statistics);
        frame = new(gl);
        onScreen = RenderTarget.Window(gl, window.StencilBits);
        ui = new();
        studio = new(gl, ui.Context, scene);
    }

    public FrameStatistics Statistics { get; } = new();

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => IsSoftwareRenderer(gl);

    internal NativeWindow Window { get; }

    /// <summary>
    /// Says why the game cannot start in a box of the desktop's own, for a player who started it from a launcher and
    /// sees no console. Without a display it shows nothing.
    /// </summary>
    public static unsafe void Tell(string title, string message)
    {
        _ = SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static Display Open(DisplayOptions options) => new(new NativeWindow(options));

    /// <summary>
    /// Opens a window, and runs <paramref name="meanwhile"/> on another thread while this one builds the renderer, which takes
    /// longer than the window itself: long enough to start a world and the meshes of its first picture. Returns once both are done.
    /// </summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static Display Open(DisplayOptions options, Action<DisplayOpening> meanwhile)
    {
        var window = new NativeWindow(options);
        using var opening = new DisplayOpening(IsSoftwareRenderer(window.Gl));
        var work = Task.Run(() => meanwhile(opening));
        Display? display = null;
        try
        {
            display = new(window);
            opening.Built();
            work.GetAwaiter().GetResult();
            display.scene.TakeOver(opening.Ahead);
            return display;
        }
        catch
        {
            opening.Built();
            Task.WaitAny(work);
            if (display is null)
                window.Dispose();
            else
                display.Dispose();
            throw;
        }
    }

    /// <summary>Shows the world as large as fits without changing its shape. The window appears with its first picture.</summary>
    public void Draw(World world)
    {
        onScreen.Place(Letterbox.Fit(Window.PixelSize), Window.PixelSize);
        Render(world, onScreen);
        Window.Reveal();
        Window.Swap();
        Statistics.Lap(gl, FrameStage.Present);
    }

    /// <summary>
    /// Draws a picture for nothing, so that it asks for every mesh and coarse copy that it needs, and waits until all are
    /// built: the next picture shows the world as a player sees it after its first few frames.
    /// </summary>
    public void Settle(World world, int width = 540, int height = 960)
    {
        Render(world, OffScreen(width, height));
        scene.FinishBuilding();
    }

    /// <summary>How many times as wide and as high as the picture the view of its solid meshes is laid out: 1 for none.</summary>
    internal int ViewWidening { get => scene.ViewWidening; set => scene.ViewWidening = value; }

    internal bool KeepsStill { get => scene.KeepsStill; set => scene.KeepsStill = value; }

    /// <summary>Draws the world off screen, whatever the window's size.</summary>
    public byte[] CapturePng(World world, int width = 540, int height = 960)
    {
        Render(world, OffScreen(width, height));
        using var image = frame.Read(SKAlphaType.Opaque);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>What the renderer holds now: meshes on the card, the textures and buffers in Skia's cache, and the interface's rasters.</summary>
    public RendererMemory Held()
    {
        var (meshes, meshBytes, building) = scene.MeshesHeld;
        ui.Context.GetResourceCacheUsage(out var resources, out var skiaBytes);
        return new(meshes, meshBytes, building, resources, skiaBytes, ui.RasterBytes, studio.PlateBytes);
    }

    /// <summary>Waits until the graphics card has drawn all that it was given, so that a frame can be timed.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Gives the window an icon. The sprite must be one that needs no world to paint.</summary>
    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = Raster.Paint(new(IconSide, IconSide), canvas => sprite.Paint(canvas, SKRect.Create(IconSide, IconSide)));
        image.ReadPixels(bitmap.PeekPixels());
        Window.SetIcon(bitmap.GetPixels(), IconSide);
    }

    static bool IsSoftwareRenderer(GL gl) => softwareRenderers.Any(gl.GetStringS(GLEnum.Renderer).Contains);

    // Whatever else lives on the graphics card goes with the window's context.
    public void Dispose()
    {
        studio.Dispose();
        ui.Dispose();
        Window.Dispose();
    }

    RenderTarget OffScreen(int width, int height)
    {
        frame.Resize(width, height);
        return frame;
    }

    /// <summary>Draws the picture straight into the target, the window's included, so that it need not be copied there.</summary>
    void Render(World world, RenderTarget target)
    {
        world.MakeCurrent();
        world.Studio = studio;
        studio.BeginFrame();
        Statistics.Reset();
        gl.RestoreDefaults();
        target.DrawBars();
        var covered = ui.Paint(target);
        Statistics.Lap(gl, FrameStage.Interface);
        gl.RestoreDefaults();
        if (!Backdrop.HidesWorld)
            scene.DrawWorld(world, target, covered);
        ui.Draw(target);
        Statistics.Lap(gl, FrameStage.Interface);
        gl.RestoreDefaults();
    }
}
