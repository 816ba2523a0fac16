using SkiaSharp;

namespace Kelmora.Engine.Desktop;

/// <summary>A picture's place in the atlas, from its top left to its bottom right.</summary>
readonly record struct AtlasCell(Vector2 Min, Vector2 Max);

/// <summary>The one texture of the 3D world: two rows of particle shapes above the clouds. All are white, to be tinted.</summary>
static unsafe class Atlas
{
    public const int CloudKinds = 6;

    const int Side = 1024;

    public static AtlasCell Shape(ParticleShape shape) => Cell((int)shape, 8, new(1 / 8f), 0);

    public static AtlasCell Cloud(int kind) => Cell(kind, 2, new(1 / 2f, 1 / 4f), 1 / 4f);

    public static uint Upload(GL gl)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var shape in Enum.GetValues<ParticleShape>())
            ShapePictures.Draw(Enter(canvas, Shape(shape)), shape);
        for (var kind = 0; kind < CloudKinds; kind++)
            CloudPictures.Draw(Enter(canvas, Cloud(kind)), kind);

        var texture = gl.GenTexture();
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, Side, Side, 0, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 4);
        gl.GenerateMipmap(GLEnum.Texture2D);
        gl.FilterTexture(GLEnum.LinearMipmapNearest);
        return texture;
    }

    static AtlasCell Cell(int index, int columns, Vector2 size, float top)
    {
        var min = new Vector2(index % columns, index / columns) * size + new Vector2(0, top);
        return new(min, min + size);
    }

    /// <summary>Puts the origin at a cell's centre, with its top at -100 and its bottom at 100.</summary>
    static SKCanvas Enter(SKCanvas canvas, AtlasCell cell)
    {
        var centre = (cell.Min + cell.Max) / 2 * Side;
        var scale = (cell.Max.Y - cell.Min.Y) * Side / 200;
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, centre.X, centre.Y));
        return canvas;
    }
}
