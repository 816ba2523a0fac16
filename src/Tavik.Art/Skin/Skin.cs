using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavik.Art;

/// <summary>The sprites that widgets are dressed in. Each takes the size of its widget.</summary>
public static partial class Skin
{
    const float Ink = 6;

    static readonly ConcurrentDictionary<(string, Hue), Sprite> Made = new();

    /// <summary>A dark, sunken track for a bar.</summary>
    public static readonly Sprite Track = Sketch.Elastic((s, size) => s
        .Ink(Shape.Inset(size, 0, size.Y / 2))
        .Fade(Shape.Inset(size, 5, size.Y / 2), Hue.Night.Dark, Hue.Navy.Main), caps: 0.55f);

    /// <summary>The dark capsule behind a counter.</summary>
    public static readonly Sprite Pill = Sketch.Elastic((s, size) => s
        .Ink(Shape.Inset(size, 0, size.Y / 2))
        .Fade(Shape.Inset(size, 5, size.Y / 2), Hue.Navy.Main, Hue.Navy.Light)
        .Fade(Shape.Inset(size, 5, size.Y / 2, foot: 4), Hue.Night.Main, Hue.Navy.Main), caps: 0.55f);

    /// <summary>A plain white capsule, for tinting.</summary>
    public static readonly Sprite Capsule = Sketch.Elastic((s, size) => s.Fill(Shape.Inset(size, 0, size.Y / 2), Color.White), caps: 0.55f);

    /// <summary>A plain white rounded rectangle, for tinting.</summary>
    public static readonly Sprite Rounded = Sketch.Elastic((s, size) => s.Fill(Shape.Inset(size, 0, 30), Color.White));

    public static readonly Sprite Field = Sketch.Elastic((s, size) => s
        .Ink(Shape.Inset(size, 0, 32))
        .Fill(Shape.Inset(size, 5, 32), Hue.White.Dark)
        .Fill(Shape.Rect(5, 14, size.X - 10, size.Y - 19, 26), Color.White));

    public static Sprite Button(Hue hue) =>
        Of(hue, bleed: 16, (s, size) => Key(s, size, hue, Math.Min(Math.Min(size.X, size.Y) * 0.32f, 58)));

    public static Sprite RoundButton(Hue hue) => Of(hue, bleed: 16, (s, size) => Key(s, size, hue, Math.Min(size.X, size.Y) / 2));

    /// <summary>The glossy contents of a bar.</summary>
    public static Sprite BarFill(Hue hue) => Of(hue, bleed: 0, caps: 0.55f, draw: (s, size) => Gloss(s, size, hue, 0));

    /// <summary>A small outlined capsule of colour: a badge, a tag, a red dot.</summary>
    public static Sprite Tag(Hue hue) =>
        Of(hue, bleed: 0, (s, size) => Gloss(s.Ink(Shape.Inset(size, 0, size.Y / 2)), size, hue, Math.Min(5, size.Y / 8)));

    /// <summary>A tab that stands on the top edge of a panel.</summary>
    public static Sprite Tab(Hue hue) => Of(hue, bleed: 0, (s, size) =>
    {
        var whole = size + new Vector2(0, 60);
        s.Ink(Shape.Inset(whole, 0, 36)).Bevel(Shape.Inset(whole, Ink, 36), hue, 9).Ink(Shape.Rect(0, size.Y - Ink, size.X, Ink));
    });

    /// <summary>The height of a button's shaded lip; its face is centred half of this above its middle.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.1f, 7, 18);

    static void Key(Sketch s, Vector2 size, Hue hue, float radius)
    {
        var (outer, lip) = (Shape.Inset(size, 0, radius), LipOf(size.Y));
        var face = Shape.Inset(size, Ink, radius, foot: lip);
        s.Shadow(outer, 7, 3).Ink(outer).Fill(Shape.Inset(size, Ink, radius), hue.Dark).Fade(face, hue.Light, hue.Main, to: 0.8f);
        s.Inside(face, () =>
        {
            var gloss = Shape.Inset(size, Ink + 7, radius, foot: lip);
            s.Inside(Shape.Oval(size.X / 2, 0, size.X * 0.95f, (size.Y - lip) * 0.52f), () =>
                s.Fade(gloss, Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.1f), to: 0.5f));
            s.Outside(face.Moved(0, 4), () => s.Fill(face, Color.White.WithAlpha(0.6f)));
            s.Outside(face.Moved(0, -4), () => s.Fill(face, hue.Light.WithAlpha(0.55f)));
        });
        var (spot, glint) = (Ink + 9 + radius * 0.3f, Math.Min(size.Y * 0.075f, 12));
        s.Fill(Shape.Oval(spot, spot - 2, glint, glint * 0.58f).Turned(-40, spot, spot - 2), Color.White.WithAlpha(0.92f));
    }

    static void Gloss(Sketch s, Vector2 size, Hue hue, float inset)
    {
        var height = size.Y - 2 * inset;
        var indent = inset + height * 0.28f;
        var streak = Shape.Rect(indent, inset + height * 0.12f, size.X - 2 * indent, height * 0.2f, height * 0.1f);
        s.Fill(Shape.Inset(size, inset, size.Y / 2), hue.Dark)
            .Fade(Shape.Inset(size, inset, size.Y / 2, foot: height * 0.13f), hue.Light, hue.Main, to: 0.8f)
            .Fill(streak, Color.White.WithAlpha(0.5f));
    }

    // Painters know a sprite by its identity, so each kind is made once for each hue.
    static Sprite Of(Hue hue, float bleed, Action<Sketch, Vector2> draw, float caps = 0, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, hue), _ => Sketch.Elastic(draw, bleed, caps));
}
