/*
 * Checks the desktop loop's timing and geometry without a window, by feeding made-up elapsed times
 * and window sizes to the engine and comparing the step counts and rectangles that come back.
 */
namespace Kelmora.Engine.Desktop.Tests;

public class MainLoopTests
{
    [Theory]
    [InlineData(144, 60, 600)]
    [InlineData(59.94, 60, 600)]
    [InlineData(60, 30, 300)]
    [InlineData(20, 60, 200)]
    public void TheGameKeepsItsPaceOnAnyDisplay(double refreshRate, int targetFrameRate, int pictures)
    {
        var pacer = new FramePacer();
        var steps = Enumerable.Range(0, (int)Math.Round(refreshRate * 10))
            .Select(_ => pacer.Advance(TimeSpan.FromSeconds(1 / refreshRate), targetFrameRate)).ToList();

        // Ten seconds hold 600 steps whatever the picture rate: at 20 Hz each of the 200 calls
        // returns about three, while at 144 Hz most of the 1440 calls return none.
        Assert.InRange(steps.Sum(), 599, 601);
        Assert.InRange(steps.Count(count => count > 0), pictures - 1, pictures + 1);
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MaxCatchUp, pacer.Advance(TimeSpan.FromMinutes(1), 60));
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero, 60));
    }

    [Fact]
    public void TheTimeOfASceneLoadIsMadeUpOnce()
    {
        var pacer = new FramePacer();

        pacer.SceneLoaded();
        // 0.6 s at 60 steps a second is 36 steps. The same time again yields just MaxCatchUp,
        // because the first call used up the load's allowance.
        Assert.Equal(36, pacer.Advance(TimeSpan.FromSeconds(0.6), 60));
        Assert.Equal(FramePacer.MaxCatchUp, pacer.Advance(TimeSpan.FromSeconds(0.6), 60));
        pacer.SceneLoaded();
        Assert.Equal(FramePacer.MaxCatchUpAfterLoad, pacer.Advance(TimeSpan.FromMinutes(1), 60));
    }

    [Theory]
    [InlineData(1000, 640, 320, 0)]
    [InlineData(360, 1000, 0, 180)]
    public void ThePictureKeepsItsShapeAndThePointerFollowsIt(int width, int height, int left, int top)
    {
        var picture = Letterbox.Fit(new(width, height));

        Assert.Equal(new(left, top, 360, 640), picture);
        // The picture shows the canvas at a third of its size, so (180, 160) inside it becomes
        // (540, 480).
        Assert.Equal(new(540, 480), picture.ToCanvas(new(left + 180, top + 160)));
    }
}
