using Kelmora.Engine.Desktop;

namespace Tavik.Game.Tests;

/// <summary>What the real renderer shows while the view changes.</summary>
public class ViewSwitchDrawingTests
{
    [DisplayFact]
    public void TheArenaIsBuiltWhileTheBoardFadesOutSoItsFirstPictureWaitsForNothing()
    {
        using var display = Display.Open(new() { Title = "Switch", Size = (540, 960), Hidden = true });
        using var player = Pilot.Launch(Players.InVillage(2).HeadingFor("Battle") with { IsDrawn = true });
        player.WaitToThrow();
        display.Draw(player.World);
        player.Throw();

        // Every frame is drawn from the throw on, as the window would, until the arena's first picture.
        var frames = 0;
        while (Camera.Main?.Name != "Battle camera")
        {
            Assert.True(++frames < 20 * Time.StepsPerSecond, "The battle did not begin.");
            player.Step();
            display.Draw(player.World);
        }

        Assert.Equal(0, display.Statistics.MeshesWaitedFor);
        Assert.True(display.Statistics.Triangles > 1000, display.Statistics.ToString());
    }
}
