/*
 * Steps a bare engine World, without launching the game, to check the small components that move,
 * scale, fade and count. Each test adds nodes with the component under test, lets Run advance the
 * world by a number of seconds and then reads the node. xUnit makes a new instance per test, so
 * every test has its own world.
 */
using System.Numerics;
using Kelmora.Engine;
using Kelmora.Utils;

namespace Tavik.Game.Tests;

public class MotionTests
{
    readonly World world = new(new());

    [Fact]
    public void A_tween_that_hides_its_object_goes_there_and_back_and_can_be_shown_again()
    {
        var move = new SimpleMove { target = new(10, 0, 0), repeat = 2, timeReverse = 0.5f, delay = 1, disableOnEnd = true };
        var node = world.Root.Add(new Node().With(move));

        Run(1.5f);
        // One second of delay and half a second of travel bring it halfway to 10. The way out
        // therefore takes one second, and with timeReverse the way back takes half a second.
        Assert.Equal(5, node.Position.X, 0.5f);
        // The round trip ends at 1 + 1 + 0.5 = 2.5 seconds. This run reaches 2.7, so the object is
        // back at 0 and hidden.
        Run(1.2f);
        Assert.Equal((false, 0), (node.Active, node.Position.X));

        node.Active = true;
        // Shown again, it is at 8 after 0.8 seconds, so the delay is not served a second time. The
        // trip then ends at 1.5 seconds, before the 1.7 reached by the next run.
        Run(0.8f);
        Assert.Equal(8, node.Position.X, 0.5f);
        Run(0.9f);
        Assert.False(node.Active);
    }

    /// <summary>
    /// Only the plain tween stays enabled and keeps its target of 2. With a repeat or a time
    /// deviance it ends disabled and the scale is back at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 2)]
    [InlineData(1, 0, false, 1)]
    [InlineData(0, 0.5f, false, 1)]
    public void A_scale_holds_its_end_only_while_it_is_enabled(int repeat, float deviance, bool enabled, float scale)
    {
        var tween = new SimpleScale { target = new Vector3(2), time = 0.5f, timeDeviance = deviance, repeat = repeat, easing = true };
        world.Root.Add(new Node().With(tween));

        Run(1);
        Assert.Equal((enabled, scale), (tween.Enabled, tween.Node.UniformScale));
    }

    [Fact]
    public void Only_an_unscaled_fade_plays_while_the_game_stands_still()
    {
        // Adds an image with its own fade to the shared world, so both fades go through the same
        // frames and differ only in the clock they follow.
        Image Fading(bool unscaled) => world.Root.Add(new Image().With(new SimpleAlpha { canvas = true, unscaled = unscaled }));
        var (real, game) = (Fading(true), Fading(false));
        Time.Scale = 0;

        // Run counts frames and not game time, so the world still advances while the time scale is
        // zero.
        Run(1.1f);
        Assert.Equal((0, 1), (real.Color.A, game.Color.A));
    }

    /// <summary>
    /// The last row changes a number by 1 where neighbouring floats lie 0.125 apart, so a slide
    /// that loses small steps would miss 2000001.
    /// </summary>
    [Theory]
    [InlineData(0, 300, "300")]
    [InlineData(300, -297, "3")]
    [InlineData(2_000_000, 1, "2000001")]
    public void A_number_slides_to_its_target_in_two_thirds_of_a_second(float start, float change, string text)
    {
        var label = world.Root.Add(new Label("", new(40)));
        var number = label.Attach(new CSlidingNumber());
        number.SetNumber(start);
        // Lets the starting number come to rest, so that the next slide is timed from a
        // standstill.
        Run(1);

        number.AddToNumber(change);
        // Just over two thirds of a second, about 0.667, so the slide must be complete by now.
        Run(0.7f);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The expected values fit ten for each whole unit of pixel scale, with ten as the least: 2.75
    /// gives 20, and 0.4 gives 10 and not 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 10)]
    [InlineData(2.75f, 20)]
    public void The_drag_threshold_neither_vanishes_nor_compounds(float pixelScale, int threshold)
    {
        world.Input.PixelScale = pixelScale;
        // Two components are added on purpose. If each multiplied the value it found, the second
        // would enlarge the threshold again.
        world.Root.Add(new Node().With(new DragThreshold(), new DragThreshold()));

        world.Step();
        Assert.Equal(threshold, world.Input.DragThreshold);
    }

    /// <summary>
    /// Steps whole frames, and a fraction of a frame counts as one more. Zero seconds step nothing.
    /// </summary>
    void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
            world.Step();
    }
}
