namespace Kelmora.Engine.Desktop;

/// <summary>Where the portrait picture lies in a window of any shape, in pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(Vector2 window)
    {
        var scale = Math.Min(window.X / Canvas.Width, window.Y / Canvas.Height);
        var width = Math.Max(1, (int)MathF.Round(Canvas.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Canvas.Height * scale));
        return new(((int)window.X - width) / 2, ((int)window.Y - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(Left, Top)) / new Vector2(Width, Height) * Canvas.Size;
}
