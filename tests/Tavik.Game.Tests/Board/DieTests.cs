/*
 * Tests the die as a physical body: its fairness, where it comes to rest, and whether the value
 * used by the game is the face on top. Stories with free throws let the physics decide and compare
 * TopFace with _diceValue; the loaded ones check that the animation ends on the value asked for.
 * DieIsInView and AssertClearOfScenery check that the player can see the result.
 */
using Tavik.Art;
using Xunit.Abstractions;
using static Tavik.Game.Tests.BoardStories;

namespace Tavik.Game.Tests;

public class DieTests(ITestOutputHelper output)
{
    static CNewDice Die => Mover._dice.Get<CNewDice>();

    [Fact]
    public void PhysicalThrowsAreFairStayInViewClearOfTheSceneryAndShowTheirValueOnTop()
    {
        var throws = FullRuns ? 6000 : 120;
        var counts = new int[CNewDice.Faces];
        using var player = Ready(Players.InVillage(1));
        for (var i = 0; i < throws; i++)
        {
            player.World.Invoke(() =>
            {
                // Four throws share a position before the next: 120 throws cover nodes 0 to 29,
                // 6000 go round all 42.
                Mover.ForcePlayerPosition(i / 4 % 42);
                // The zone is placed after the token has moved, since its place depends on the
                // token and on the node ahead of it.
                Mover._diceZone.PlaceAt(Mover._token.Position, Route._nodesPositionsList[Mover._routePosition + ThrowLane.NodesAhead]);
                Mover._diceRolling = true;
                Mover._dice.Reactivate();
                Mover._dice.Get<CSimpleDiceRotation>().Enabled = true;
            });
            player.Wait(0.55f);
            player.World.Invoke(() =>
            {
                Mover._dice.Get<CSimpleDiceRotation>().Enabled = false;
                Mover.Run(Die.RollDice());
            });
            // The view is checked at each poll and not just at rest, so a die that leaves the
            // picture in flight fails too.
            player.WaitUntil(() => DieIsInView() && !Mover._diceRolling, seconds: 20);

            Assert.Equal(TopFace(), Mover._diceValue);
            AssertClearOfScenery();
            counts[Mover._diceValue - 1]++;
        }

        var chiSquared = counts.Sum(count => Math.Pow(count - throws / 6.0, 2) / (throws / 6.0));
        output.WriteLine($"{string.Join(' ', counts)}: χ² {chiSquared:0.00}");
        // For six faces, which leave five degrees of freedom, a fair die exceeds 15.09 in about 1%
        // of runs. With 120 throws each face is expected 20 times.
        Assert.InRange(chiSquared, 0, 15.09);
    }

    [Fact]
    public void ForcedThrowsComeToRestOnTheirValue()
    {
        using var player = Ready(Players.InVillage(1));
        for (var value = 1; value <= CNewDice.Faces; value++)
        {
            player.LoadDie(value);
            player.Throw();
            // Late in the clip the die has come to rest, so its top face can be read.
            player.WaitUntil(() => Mover._diceAnimator is { Enabled: true, ClipTime: > 2.5f });

            Assert.Equal(value, TopFace());
            Assert.True(DieIsInView());
            player.KillAndRelaunch();
            player.WaitToThrow();
        }
    }

    /// <summary>
    /// The first case leans the die by 45 degrees so that no face is on top; the second puts it far
    /// out to the side, lying flat.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f, 3, 45)]
    [InlineData(9, 1, 3, 0)]
    public void ADieOnItsEdgeOrOverTheFenceIsThrownAgain(float x, float y, float z, float tilt)
    {
        using var player = Ready(Players.InVillage(1));
        player.Throw();
        player.WaitUntil(() => Die._rb.IsSimulated);
        player.World.Invoke(() =>
        {
            Die._rb.Hold();
            Mover._dice.At(x, y, z).Turned(z: tilt);
        });
        player.Step();
        // The leaning die is declared landed by hand and checked at once, before it can tip over;
        // the other needs only the physics step above.
        if (tilt != 0)
        {
            player.World.Invoke(() =>
            {
                Die._hasLanded = true;
                Die.SideValueCheck();
            });
        }

        // The throw must still count as rolling, which means that no value was taken from the bad
        // position.
        Assert.True(Mover._diceRolling);
        player.WaitUntil(() => !Mover._diceRolling, seconds: 5);
        Assert.Equal(TopFace(), Mover._diceValue);
    }

    static void AssertClearOfScenery()
    {
        // Boards follow one another along Z, so the whole part of the division is the board's
        // index; taking that many lengths off gives the die's place on its own board.
        var board = (int)(Mover._dice.WorldPosition.Z / BoardLayout.End.Z);
        var die = Mover._dice.WorldPosition - BoardLayout.End * board;
        var land = BoardLayouts.Of(1)[board].Landscape;
        Assert.True(land.Terrain.HeightAt(die.X, die.Z) <= 0);
        // Props no higher than 0.6 are ignored. For the others the height is levelled out first,
        // so only the distance on the ground counts, with half a unit of room for the die.
        Assert.DoesNotContain(land.Props, prop =>
            prop.Position.Y + prop.Height > 0.6f && Vector3.Distance(prop.Position with { Y = die.Y }, die) < prop.Radius * 0.7f + 0.5f);
    }

    /// <summary>Throws when the die has left the picture, or gone behind a bar.</summary>
    static bool DieIsInView()
    {
        var point = Camera.Main!.ToCanvas(Mover._dice.WorldPosition)!.Value;
        Assert.InRange(point.X, 70, Canvas.Width - 70);
        Assert.InRange(point.Y, Zones.TopBar + 70, 1350);
        return true;
    }
}
