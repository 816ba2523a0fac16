/*
 * Places sparkles from the clock alone, with staggered cycles and no stored state.
 */
namespace Tavik.Art;

/// <summary>Sparkles that come and go all over the widget's rectangle.</summary>
public sealed class Twinkles(int count = 6, float side = 64) : Widget("Twinkles")
{
    protected override void Draw(Painter painter, Vector2 size)
    {
        for (var i = 0; i < count; i++)
        {
            var cycle = Time.Unscaled * 0.7 + (double)i / count;
            // The seed changes only when a cycle wraps, so a sparkle keeps its spot meanwhile: of
            // 6, sparkle 2 in cycle 3 has seed 20.
            var (seed, age) = (i + (int)cycle % 50 * count, (float)(cycle % 1));
            var point = size * new Vector2(Burst.Scatter(seed, 1), Burst.Scatter(seed, 2));
            painter.DrawSprite(Skin.Sparkle, point, side, Ease.In(Ease.Arc(age)), age * 60, Color.White);
        }
    }
}
