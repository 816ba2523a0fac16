using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>Draws models for sprites and widgets, in the midst of Skia's painting.</summary>
sealed class ModelStudio(GL gl, GRContext skia, SceneRenderer scene) : IModelStudio, IDisposable
{
    const int Supersampling = 2;

    /// <summary>A plate that no picture has used for so many frames gives its memory back, which without a graphics card is the process's.</summary>
    const int FramesKept = 300;

    /// <summary>
    /// Photographs come in bursts, when a screen first shows its models, and are kept as rasters; their plate is the largest,
    /// drawn at twice the size with four samples a pixel.
    /// </summary>
    const int FramesStillKept = 30;

    readonly Plate still = new(gl);

    // Skia reads its textures only when the frame is flushed, so each live view of a frame needs a plate of its own.
    readonly List<Plate> live = [];
    int filmed;
    long frame;

    public void BeginFrame()
    {
        filmed = 0;
        frame++;
        still.ReleaseIfUnusedSince(frame - FramesStillKept);
        foreach (var plate in live)
            plate.ReleaseIfUnusedSince(frame - FramesKept);
    }

    public long PlateBytes => still.Bytes + live.Sum(plate => plate.Bytes);

    public void Prepare(Node art) => scene.Prepare(art);

    public void LeaveBehind() => scene.LeaveBehind();

    public SKImage Photograph(Node stage, Framing framing, SKSizeI pixels)
    {
        Expose(still, stage, framing, new(pixels.Width * Supersampling, pixels.Height * Supersampling));
        using var large = still.Picture.Read(SKAlphaType.Premul);
        skia.ResetContext();
        return Raster.Paint(pixels, canvas => canvas.DrawImage(large, SKRect.Create(pixels), new SKSamplingOptions(SKFilterMode.Linear)));
    }

    public SKImage Film(Node stage, Framing framing, SKSizeI pixels)
    {
        if (filmed == live.Count)
            live.Add(new(gl));
        var plate = live[filmed++];
        Expose(plate, stage, framing, pixels);
        skia.ResetContext();
        if (plate.Image is null)
        {
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, plate.Picture.Colors, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(pixels.Width, pixels.Height, false, info);
            plate.Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        return plate.Image;
    }

    public void Dispose() => live.ForEach(plate => plate.Image?.Dispose());

    void Expose(Plate plate, Node stage, Framing framing, SKSizeI pixels)
    {
        plate.LastUsed = frame;
        gl.RestoreDefaults();
        plate.Resize(pixels);
        scene.DrawStage(stage, framing, plate.Multisampled);
        plate.Multisampled.CopyTo(plate.Picture);
    }

    sealed class Plate(GL gl)
    {
        public RenderTarget Multisampled { get; } = new(gl, multisampled: true);

        public RenderTarget Picture { get; } = new(gl);

        public SKImage? Image { get; set; }

        public long Bytes => Multisampled.Bytes + Picture.Bytes;

        public long LastUsed { get; set; }

        public void ReleaseIfUnusedSince(long oldest)
        {
            if (LastUsed < oldest && Picture.Width > 0)
                Resize(new(0, 0));
        }

        public void Resize(SKSizeI pixels)
        {
            if (pixels == new SKSizeI(Picture.Width, Picture.Height))
                return;
            Image?.Dispose();
            Image = null;
            Multisampled.Resize(pixels.Width, pixels.Height);
            Picture.Resize(pixels.Width, pixels.Height);
        }
    }
}
