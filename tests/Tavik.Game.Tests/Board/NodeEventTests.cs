/*
 * Checks what happens when the token lands on a node with an event: rewards, healing, encounters,
 * bonfires and their banners. HeadingFor prepares a player whose next throw leads to the named
 * event, after which the tests compare screen text, saved throw counters, server state and the
 * number of server calls. Some tests disturb the turn with late replies, stray taps, a restart or
 * a visit to another screen. The helpers at the end work out canvas rectangles for the test that
 * keeps banners off the side labels.
 */
using static Tavik.Game.Tests.BoardStories;
using NodeType = Tavik.Game.CConstants.NodeType;

namespace Tavik.Game.Tests;

public class NodeEventTests
{
    /// <summary>
    /// The two shield rows differ only in the stock: with 2 the shield is added, while with 3 the
    /// stock is full and gold is paid through another server function.
    /// </summary>
    [Theory]
    [InlineData("Chest", 0, "TREASURE!", "saveChestReward")]
    [InlineData("Dices", 0, "MORE DICE!", "sumDices")]
    [InlineData("Shield", 2, "SHIELD!", "sumShield")]
    [InlineData("Shield", 3, "SHIELDS FULL!", "giveEventGold")]
    public void AnOverdueEventIsThrownForAndPaid(string name, int shields, string banner, string function)
    {
        using var player = Ready(Players.InVillage(1).HeadingFor(name) with { Edit = server => server.Shields = shields });
        player.Throw();
        player.WaitToSee(banner);
        // Null means that no encounter is waiting, so the turn is over once the reward has been
        // paid.
        Assert.Null(player.WaitForTurnEnd());
        // Gives the banner time to vanish and the coin label time to settle, as both are checked
        // below.
        player.Wait(2);

        Assert.Equal(1, player.Network.CountOf(function));
        // The event that came up starts counting from 0 again, while the battle, which did not,
        // has now waited one throw.
        Assert.Equal((0, 1), (Local.Save.GetInt($"actualThrowsWithout{name}"), Local.Save.GetInt("actualThrowsWithoutBattle")));
        Assert.Equal($"{player.OnServer.Gold:N0}", Counter("SC counter"));
        Assert.Equal(player.OnServer.Shields, UIUpdater._instance._shieldIcons.Count(icon => icon.Active));
        Assert.False(player.Sees(banner));

        // Six events ahead that are not overdue must not bring back the value of the forced throw.
        var kind = name switch { "Chest" => NodeType.GOLD_BOX, "Dices" => NodeType.DICES, _ => NodeType.SHIELD };
        player.World.Invoke(() => Route.GetNextNodesEvents(Mover._routePosition).ForEach(node => node._nodeType = kind));
        player.Throw();
        Assert.False(Mover._needForceThrow);
        // Read straight after the throw, the counter has gone from 0 to 1, which shows that this
        // throw was treated as an ordinary one.
        Assert.Equal(1, Local.Save.GetInt($"actualThrowsWithout{name}"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(119)]
    public void AHealNodeMendsItsShareOfTheHealthAndSavesTheCoins(int health)
    {
        using var player = Ready(Players.InVillage(1).HeadingFor("Heal") with { Edit = server => server.Health = health });
        var gold = player.OnServer.Gold;
        player.Throw();
        player.WaitToSee("HEAL!");
        player.WaitForTurnEnd();
        player.Wait(2);

        var most = player.OnServer.MaxHealth;
        // The product is taken before the division by 100, so rounding happens only at the end,
        // and the result is capped at the full health.
        var healed = Math.Min(most, health + most * Server.GameContent.BuiltIn.Board.HealNodePercent / 100);
        Assert.Equal((healed, $"{healed}"), (player.OnServer.Health, Counter("HP counter")));
        // The coins picked up on the way must reach the server as well, not just the health.
        Assert.True(player.OnServer.Gold > gold);
        Assert.Equal(0, Local.Save.GetInt("actualThrowsWithoutHeal"));
    }

    [Fact]
    public void TheNextThrowKeepsItsCoinsWhenTheHealIsAnsweredLate()
    {
        using var player = Ready(Players.InVillage(1).HeadingFor("Heal") with { Dice = 5 });
        player.Throw();
        player.WaitToSee("HEAL!");

        // The heal ends its turn at once, so a quick player throws again before its reply has come.
        player.Network.Latency = 3;
        player.Throw();
        // Back to zero once the throw is made, so what the rest of the turn sends is not held up
        // as well.
        player.Network.Latency = 0;
        player.WaitForTurnEnd();

        // Arguments are evaluated in order, so the message lists what still disagrees after the
        // five seconds of waiting.
        Assert.True(player.TryWaitUntil(() => player.Disagreements().Count == 0, seconds: 5), string.Join("; ", player.Disagreements()));
    }

    [Fact]
    public void NoButtonOnTheScreenDisturbsATurn()
    {
        using var player = Ready(Players.InVillage(1).HeadingFor("Chest"));
        player.Throw();
        while (!player.Sees("TREASURE!"))
        {
            // The list is copied first because a tap may change which buttons exist while the loop
            // is running.
            foreach (var button in player.Buttons.ToList())
                button.Tap();
            player.Wait(0.5f);
            // Checked after each round of taps: the walk goes on, the token is still there and no
            // other screen has replaced the board.
            Assert.True(CPlayerMovement._isMoving && Mover._token.IsLive && player.Sees("THROW"));
        }

        player.WaitForTurnEnd();
        Assert.True(player.CanThrow());
        // The throw button was among those tapped, yet one die is spent and one chest paid.
        Assert.Equal((1, 1), (player.Network.CountOf("useDice"), player.Network.CountOf("saveChestReward")));
    }

    [Theory]
    [InlineData("Battle", PendingEvents.EnemyBattle, "BATTLE!", "Battle!")]
    [InlineData("Invasion", PendingEvents.Invasion, "INVASION!", "Player siege!")]
    [InlineData("Steal", PendingEvents.Steal, "STEAL!", "Player steal!")]
    public void AnEncounterIsResumedAfterARestart(string name, string key, string banner, string startLine)
    {
        using var player = Ready(Players.InVillage(1).HeadingFor(name));
        Assert.Equal(key, player.PlayTurn());
        // The game closes after the landing but before the encounter is played, so only stored
        // state can bring it back.
        player.KillAndRelaunch();

        player.WaitToSee(banner);
        player.Tap("Throw");
        player.WaitUntil(() => player.Log.Lines.Contains(startLine));
        // The tap on Throw above entered the waiting encounter. A second call here would mean that
        // it had cost another die.
        Assert.Equal(1, player.Network.CountOf("useDice"));
    }

    [Fact]
    public void LeavingTheBoardFromABonfireDoesNotHoldTheNextWalk()
    {
        using var player = Ready(Players.InVillage(1) with
        {
            Saved = save =>
            {
                // One node before the bonfire, with counters that add up to 60, so a die of 1 ends
                // exactly on it.
                save.Set("routePosition", 29);
                save.Set("nodesToCheckpoint", 1);
                save.Set("nodesSinceLastCheckpoint", 59);
            },
        });
        player.LoadDie(1);
        player.PlayTurn();
        Assert.Equal((30, 60, 0), Counters);
        // Going to the map and back happens while the token stands at the bonfire; a pause left
        // over from there would stop the next walk.
        player.Tap("Map");
        player.Wait(2);
        player.Tap("Board");
        player.PlayTurn();

        // The die loaded with 1 still applies, so the second turn moves one node on from the
        // bonfire.
        Assert.Equal((31, 59, 1), Counters);
        Assert.Equal("1", Counter("Steps counter"));
    }

    [Fact]
    public void NoBannerCoversTheLabelsOfTheSideButtons()
    {
        using var player = Ready(Players.InVillage(1));
        Action<UINodeEventsAnimator>[] banners =
        [
            banners => banners.DoBattleAnimation(), banners => banners.DoBossBattleAnimation(),
            banners => banners.DoCheckpointAnimation(), banners => banners.DoStealAnimation(),
            banners => banners.DoInvasionAnimation(), banners => banners.DoHealAnimation(),
            banners => banners.DoDicesAnimation(), banners => banners.DoChestAnimation(),
            banners => banners.DoShieldAnimation(), banners => banners.DoFullShieldAnimation(),
        ];
        // Keeps the visible, non-empty captions in the half of the canvas with the smaller Y
        // values.
        var sideLabels = World.Current.Root.Find("Board UI").Descendants().OfType<Label>()
            .Where(label => label.IsLive && label.PlainText != "" && label.CanvasCentre.Y < Canvas.Height / 2).ToList();
        // These two lookups show that the filter really found the side labels; with an empty list
        // no banner could ever fail.
        Assert.Contains(sideLabels, label => label.PlainText == "Missions");
        Assert.Contains(sideLabels, label => label.PlainText == "Daily");

        var seen = 0;
        foreach (var show in banners)
        {
            player.World.Invoke(() => show(UINodeEventsAnimator._instance));
            // Each banner is left to its end, since the timer of one hides every banner.
            for (var frame = 0; frame < 130; frame++, player.Step())
            {
                // The turning light is round and faint; what a player notices is the ribbon, its emblem and its note.
                var shown = World.Current.Root.Find("Banners").Descendants().OfType<Widget>()
                    .Where(part => part is Image or Label && part.IsLive && Widget.OpacityOf(part) > 0.05f && !InLight(part));
                // Parts at 0.05 opacity or less count as invisible, so the faint ends of a fade do
                // not matter.
                foreach (var part in shown)
                {
                    seen++;
                    var covered = sideLabels.FirstOrDefault(label => Overlap(Bounds(part), Letters(label)));
                    Assert.True(covered is null, $"{part.Name} covers '{covered?.PlainText}' at frame {frame}");
                }
            }
        }

        // Ten banners of 130 frames make 1300 frames, so more than 3000 sightings mean over two
        // visible parts a frame on average. Without this the test could pass by seeing nothing.
        Assert.True(seen > 3000);
    }

    /// <summary>
    /// Climbs the parents up to the root, so anything nested at whatever depth below a node named
    /// Light is left out too.
    /// </summary>
    static bool InLight(Node node) => node.Name == "Light" || (node.Parent is { } parent && InLight(parent));

    static (Vector2 Min, Vector2 Max) Bounds(Widget widget)
    {
        // The unit corners are scaled to the widget's size and moved to the canvas, then the
        // extremes are taken per axis. A turned widget therefore gets its enclosing rectangle: a
        // square of 100 turned by 45 degrees measures about 141 across.
        Vector2[] corners = [.. new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) }
            .Select(corner => Vector2.Transform(widget.ActualSize * corner, widget.ToCanvas))];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Roughly where a caption's letters lie: its box is wider than its button, but the letters are not.</summary>
    static (Vector2 Min, Vector2 Max) Letters(Label caption)
    {
        var (min, max) = Bounds(caption);
        var button = Bounds((Widget)caption.Parent!);
        // Only X is narrowed: a caption from 0 to 200 on a button from 40 to 160 counts as 40 to
        // 160. The caption's parent must be a widget, or the cast in Bounds fails.
        return (min with { X = Math.Max(min.X, button.Min.X) }, max with { X = Math.Min(max.X, button.Max.X) });
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch, such as 0 to 10 and 10 to 20,
    /// do not overlap.
    /// </summary>
    static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
