/*
 * Draws light effects and page backgrounds through Sketch. The static fields are built once, in
 * white, the round ones on a 100-unit square and the elastic ones at the widget's size. Page takes
 * its colours from a hue instead, and goes through Of, which keeps one sprite per hue. Sunburst
 * gives the ray outline to Rays and Showcase.
 */
namespace Tavik.Art;

// Backgrounds and light. The white ones are meant to be tinted.
public static partial class Skin
{
    public static readonly Sprite Glow =
        Sprite.Drawn(100, 100, canvas => new Sketch(canvas).Glow(Shape.Circle(50, 50, 50), new(50), 50, Color.White));

    /// <summary>
    /// The rays reach 52, past the glow's 50, so their straight ends fall where the light has
    /// already died away.
    /// </summary>
    public static readonly Sprite Rays = Sprite.Drawn(100, 100, canvas => new Sketch(canvas)
        .Glow(Sunburst(new(50), 52, 14), new(50), 50, Color.White)
        .Glow(Shape.Circle(50, 50, 34), new(50), 34, Color.White.WithAlpha(0.9f)));

    public static readonly Sprite Disc = Sprite.Drawn(100, 100, canvas => new Sketch(canvas).Fill(Shape.Circle(50, 50, 49), Color.White));

    public static readonly Sprite Ring =
        Sprite.Drawn(100, 100, canvas => new Sketch(canvas).Line(Shape.Circle(50, 50, 44), Color.White, 10));

    public static readonly Sprite Sparkle = Sprite.Drawn(100, 100, canvas => new Sketch(canvas)
        .Glow(Shape.Circle(50, 50, 40), new(50), 40, Color.White.WithAlpha(0.5f))
        .Fill("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Color.White));

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static readonly Sprite Shade =
        Sketch.Elastic((s, size) => s.Fade(Shape.Inset(size, 0, 0), Color.White, Color.White.WithAlpha(0)));

    /// <summary>Clear in the middle and solid at the edges.</summary>
    public static readonly Sprite Vignette = Sketch.Elastic((s, size) =>
    {
        // Passes overlap, so the edge gathers them all and the middle none: a shorter side of 200
        // gives insets 4 to 40, seven layers.
        for (var inset = 4f; inset < Math.Min(size.X, size.Y) * 0.22f; inset += 6)
            s.Outside(Shape.Inset(size, inset, inset * 2.6f), () => s.Fill(Shape.Inset(size, 0, 0), Color.White.WithAlpha(0.04f)));
    });

    /// <summary>The quilted background of a full-screen page.</summary>
    public static Sprite Page(Hue hue) => Of(hue, bleed: 0, (s, size) =>
    {
        const float pitch = 180;
        var page = Shape.Inset(size, 0, 0);
        s.Fade(page, Color.Lerp(hue.Main, hue.Dark, 0.55f), Color.Lerp(hue.Dark, hue.Deep, 0.75f));
        s.Glow(page, size * new Vector2(0.5f, 0.28f), size.X * 0.95f, Color.Lerp(hue.Light, hue.Main, 0.55f).WithAlpha(0.6f));
        for (var y = 0f; y < size.Y + pitch; y += pitch)
        {
            for (var x = 0f; x < size.X + pitch; x += pitch)
            {
                // Two points with equal radii make a diamond 180 wide that touches its neighbours
                // at the tips; the small star sits in the gap between them.
                s.Fill(Shape.Star(x, y, pitch / 2, pitch / 2, 2), Color.White.WithAlpha(0.04f));
                s.Fill(Shape.Star(x + pitch / 2, y + pitch / 2, 22, 8, 4), Color.White.WithAlpha(0.08f));
            }
        }
    });

    internal static Shape Sunburst(Vector2 centre, float radius, int rays)
    {
        // One polygon returns to the centre before each ray, which fills 0.46 of its step: about
        // 11.8 of 25.7 degrees for 14 rays.
        return Shape.Polygon([.. Enumerable.Range(0, rays).SelectMany(ray => (Vector2[])[centre, Rim(ray - 0.23f), Rim(ray + 0.23f)])]);

        Vector2 Rim(float ray) => centre + new Vector2(Maths.Sin(360 * ray / rays), Maths.Cos(360 * ray / rays)) * radius;
    }
}
