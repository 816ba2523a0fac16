/*
 * Paints labels, images and sliders into a small off-screen bitmap and judges the result by its
 * pixels. Most tests add a canvas to the game, call Draw, which clears the bitmap and paints the
 * world at quarter size, and then look for pixels with enough alpha to count as ink. Positions
 * found in the bitmap are divided by Scale to get back to canvas units. The game, painter and
 * bitmap belong to one test, since xUnit builds a new instance for each case and disposes it
 * afterwards.
 */
using SkiaSharp;

namespace Kelmora.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    const float Scale = 0.25f;

    readonly TestWorld game = new();
    readonly Painter painter = new();
    readonly SKBitmap screen = new((int)(Canvas.Width * Scale), (int)(Canvas.Height * Scale));

    /// <summary>
    /// Known tags vanish, &lt;br&gt; becomes a line break, and closing tags without an opening one
    /// are dropped. Anything else in angle brackets stays as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a<b>b</b></color><br>c", "ab\nc")]
    [InlineData("<color=\"green\">a</color></color></b><icon=gold> 5", "a 5")]
    [InlineData("1 < 2 > 0 <script> <3", "1 < 2 > 0 <script> <3")]
    public void Only_known_tags_are_read_and_only_in_rich_text(string text, string read)
    {
        Assert.Equal(read, new Label(text, new(40)).PlainText);
        Assert.Equal(text, new Label(text, new(40)).Plain().PlainText);
    }

    /// <summary>
    /// Closing a colour brings back the one around it, and null stands for text outside every
    /// colour tag. Eight digits carry the alpha last.
    /// </summary>
    [Fact]
    public void Colours_nest() => Assert.Equal(
        [new Color(1, 0, 0), new Color(0, 0, 1), new Color(1, 0, 0), null],
        RichText.Parse("<color=#ff0000>a<color=#0000ffff>b</color>c</color>d").Select(run => run.Color));

    [Theory]
    [InlineData("A long line of words that has to wrap and then to shrink a good deal as well")]
    [InlineData("Onewordwithoutanygapsinitatall")]
    public void Text_stays_inside_its_label(string text)
    {
        game.Add(new Canvas().Holding(new Label(text, new(120)).Sized(400, 200).TopLeft(200, 200)));
        Draw();

        // Dividing a pixel's index by the width gives its row as quotient and its column as
        // remainder.
        var inked = screen.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64).Select(pixel => Math.DivRem(pixel.Index, screen.Width))
            .ToList();
        Assert.InRange(inked.Min(at => at.Remainder) / Scale, 200, 240);
        Assert.InRange(inked.Max(at => at.Remainder) / Scale, 560, 600);
        // The label spans 200 to 600 across and 200 to 400 down. The 4 units of slack are one
        // bitmap pixel at quarter size.
        Assert.All(inked, at => Assert.InRange(at.Quotient / Scale, 196, 404));
    }

    [Fact]
    public void Springing_and_filling_rasterise_nothing_anew_and_allocate_nothing()
    {
        var rasterised = 0;
        var sprite = Sprite.Elastic((_, _) => rasterised++, caps: 0.5f);
        var bar = new Slider(null, sprite) { Value = 1 }.Sized(600, 60).Holding(new Label("Health", new(40)));
        game.Add(new Canvas().Holding(bar));
        using var canvas = new SKCanvas(screen);
        // This first picture does the one rasterising and fills the caches, so it stays outside
        // the measurement. Draw is avoided because it creates a new SKCanvas each time.
        painter.Draw(canvas, Scale);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The range runs past 1, so the bar is also drawn enlarged and with a value above full.
        for (var share = 0.7f; share < 1.2f; share += 0.02f)
        {
            (bar.Value, bar.UniformScale) = (share, share);
            painter.Draw(canvas, Scale);
        }

        Assert.Equal((0, 1), (GC.GetAllocatedBytesForCurrentThread() - before, rasterised));
    }

    [Fact]
    public void Only_pictures_of_a_sane_size_are_decoded()
    {
        Assert.Null(Sprite.Decode("<html>Not found</html>"u8.ToArray()));
        // This is a valid PNG, refused for its width alone.
        Assert.Null(Sprite.Decode(Png(5000, 1)));

        game.Add(new Canvas().Holding(new Image(Sprite.Decode(Png(20, 10))).Fill()));
        Draw();
        Assert.Equal(SKColors.Red, screen.GetPixel(screen.Width / 2, screen.Height / 2));
        // A 20 by 10 picture keeps its shape: at 1080 units wide it is 540 high and centred, so
        // the rows near the top stay empty.
        Assert.Equal(0, screen.GetPixel(screen.Width / 2, 10).Alpha);
    }

    [Fact]
    public void A_widget_that_cannot_be_drawn_is_reported_once_and_the_rest_is_drawn()
    {
        var broken = Sprite.Elastic((_, _) => throw new InvalidOperationException());
        // The broken image comes first, so the red box shows that drawing went on after the
        // exception.
        game.Add(new Canvas().Holding(new Image(broken).Sized(100), new Box(new(1, 0, 0)).Fill()));

        Draw();
        Draw();

        Assert.Single(game.Faults);
        Assert.Equal(SKColors.Red, screen.GetPixel(10, 10));
    }

    [Fact]
    public void Letters_that_lean_toward_each_other_are_kerned()
    {
        Assert.True(WidthOf("AVAVAV") < 0.97f * WidthOf("AAAVVV"));
        Assert.Equal(WidthOf("HIHIHI"), WidthOf("HHHIII"), 1f);

        float WidthOf(string text)
        {
            var canvas = game.Add(new Canvas().Holding(new Label(text, new(200))));
            Draw();
            // Removed at once and not at the next step, as the following Draw would otherwise
            // paint both texts over each other.
            canvas.DestroyNow();
            var columns = screen.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64).Select(pixel => pixel.Index % screen.Width).ToList();
            return columns.Max() - columns.Min();
        }
    }

    [Fact]
    public void A_letter_that_the_bundled_font_lacks_is_drawn_by_the_system_s_and_one_that_no_font_has_is_told()
    {
        // A private-use code point, to which Unicode assigns no character.
        const string Missing = "\U000F0001";
        Assert.True(Label.CanDraw("Zoë Łukasz"));
        Assert.False(Label.CanDraw($"Zoë {Missing} Drake"));

        // Every desktop has some font with a snowman; the bundled one has none.
        Assert.True(Label.CanDraw("☃"));
        // Different ink shows that a real snowman was drawn and not the mark for a missing letter.
        Assert.NotEqual(Ink(Missing), Ink("☃"));

        byte[] Ink(string text)
        {
            var canvas = game.Add(new Canvas().Holding(new Label(text, new(200))));
            Draw();
            canvas.DestroyNow();
            return [.. screen.Pixels.Select(pixel => pixel.Alpha)];
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        screen.Dispose();
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    void Draw()
    {
        using var canvas = new SKCanvas(screen);
        canvas.Clear();
        painter.Draw(canvas, Scale);
    }
}
