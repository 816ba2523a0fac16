/*
 * Checks when the story speaks and what it says: at building milestones, around the boss and after
 * a lost battle. Each of these tests launches a player just short of the event, triggers it, and
 * looks for the words on screen, with Read paging through a dialog where the pages are counted.
 * The last test needs no game and compares the names of the cast with those given to rivals.
 */
namespace Tavik.Game.Tests;

public sealed class StoryTests
{
    const string Dialog = "Story dialog";

    /// <summary>
    /// The trailing numbers are the buildings' levels before the build. A row with null words
    /// expects no dialog at all.
    /// </summary>
    [Theory]
    [InlineData(2, "STOP BILDING", 10, 2, 0, 0, 0)]
    [InlineData(4, "Sir Hollow has lost his pillow", 10, 10, 10, 2, 0)]
    [InlineData(2, null, 10, 4, 0, 0, 0)]
    public void A_milestone_of_the_village_brings_its_own_dialog(int village, string? words, params int[] buildings)
    {
        using var player = Pilot.Launch(Players.InVillage(village).WithBuildings(buildings) with { Gold = 1_000_000 });
        player.GoToVillage();
        player.Build(4);
        player.Wait(3);

        var pages = Read(player);
        Assert.Equal(words is null ? 0 : 2, pages.Count);
        Assert.True(words is null || pages.Any(page => page.Contains(words)));
        // Once the dialog is read, the village must be free to use again.
        Assert.True(player.CanTap("Build"));
    }

    [Fact]
    public void The_story_leads_to_the_boss_and_on_to_the_next_village()
    {
        using var player = Pilot.Launch(Players.InVillage(1).WithBuildings(10, 10, 10, 10, 8).WithCardLevel(10) with { Gold = 1_000_000 });
        player.GoToVillage();
        player.Build(4);
        player.WaitToSee("get off his lawn");
        Assert.True(player.FightBoss());
        player.WaitToSee("He's snoring again");
        player.Fly();
        player.WaitToSee("Welcome to Ember Canyon");
        Assert.True(player.Sees("Digger Dot"));
    }

    [Fact]
    public void The_guide_consoles_a_fallen_hero_once()
    {
        // One point of health, level 1 cards and the worst moves make the defeat certain enough to
        // assert.
        using var player = Pilot.Launch((Players.InVillage(5) with { Edit = stored => stored.Health = 1 }).WithCardLevel(1).InBattle());
        Assert.False(player.Fight(BattleMoves.Worst));
        player.LeaveBattle();
        player.WaitToSee("I dragged you back");

        Assert.Equal(2, Read(player).Count);
        // The flag must be cleared once the guide has spoken, or the dialog would be due again.
        Assert.False(UIChatPopupController._showEnemyDieRespawnDialog);
        player.WaitToThrow();
    }

    [Fact]
    public void No_rival_shares_a_name_with_somebody_of_the_story()
    {
        var rivals = Server.GameContent.BuiltIn.People.FirstNames.ToHashSet();
        // Names are split into words, so a rival may not share any single part of a speaker's full
        // name.
        var cast = Speaker.Locals.Append(Speaker.Guide).SelectMany(speaker => speaker.Name.Split(' '));
        Assert.DoesNotContain(cast, rivals.Contains);
    }

    /// <summary>
    /// Waits before each look so the next page can come up, and stops when the dialog can no longer
    /// be tapped. A page holds all the texts on screen, not only the dialog's; with no dialog the
    /// list is empty.
    /// </summary>
    static List<string> Read(Pilot player)
    {
        List<string> pages = [];
        for (player.Wait(2.5f); player.CanTap(Dialog); player.Wait(2.5f))
        {
            pages.Add(string.Join(' ', player.Texts));
            player.Tap(Dialog);
        }

        return pages;
    }
}
