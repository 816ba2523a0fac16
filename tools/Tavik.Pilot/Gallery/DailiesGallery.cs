/*
 * Plays three players, launched with different mission states, and photographs the mission and
 * daily panels as their rewards are claimed. The first claims a day on the calendar, the second
 * claims missions until gems are offered, and the third ends with a box that is opened reward by
 * reward. Taps and waits run even for pictures the name filter leaves out, because later pictures
 * need the state they lead to.
 */
using static Tavik.Game.CConstants.MissionState;

namespace Tavik.Piloting;

/// <summary>The missions from the first claim to either final reward, and the calendar in mid-week.</summary>
sealed class DailiesGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // The list mixes collected, ready and active missions so that one picture shows the three
        // states together.
        using var player = studio.Launch((Players.InVillage(2) with { Edit = stored => stored.Calendar.dayCount = 2 })
            .WithMissions(("dice_10", 10, COLLECTED), ("battle_2", 2, READY), ("build_3", 1, ACTIVE), ("coins_8000", 8000, READY)));
        player.OpenBoardPanel("Missions");
        studio.Shoot("missions", player);
        player.Tap("Close");
        player.OpenBoardPanel("Daily");
        studio.Shoot("calendar", player);
        player.Tap("Claim");
        player.Wait(0.7f);
        studio.Shoot("calendar-paid", player);
        player.Wait(3);
        player.OpenBoardPanel("Daily");
        studio.Shoot("calendar-waiting", player);

        using var finisher = studio.Launch(Players.InVillage(2)
            .WithMissions(("dice_10", 10, READY), ("battle_2", 2, READY), ("build_3", 3, READY), ("chest_2", 2, READY)));
        finisher.OpenBoardPanel("Missions");
        finisher.ClaimMissions();
        finisher.Wait(3);
        studio.Shoot("missions-prize", finisher);
        finisher.Tap("Take gems");
        finisher.Wait(4);
        finisher.OpenBoardPanel("Missions");
        studio.Shoot("missions-done", finisher);

        // Three missions are already collected, so claiming the one left is enough to bring up the
        // box.
        using var boxer = studio.Launch(Players.InVillage(2)
            .WithMissions(("dice_10", 10, COLLECTED), ("battle_2", 2, COLLECTED), ("build_3", 3, COLLECTED), ("chest_2", 2, READY)));
        boxer.OpenBoardPanel("Missions");
        boxer.ClaimMissions();
        boxer.Tap("Open box");
        boxer.Wait(0.6f);
        studio.Shoot("box-opening", boxer);
        boxer.WaitFor("Next reward");
        boxer.Wait(0.5f);
        studio.Shoot("box-first", boxer);
        // The number of rewards is not assumed: the taps go on until the reveal has gone, and only
        // then can box-back be taken.
        while (boxer.Sees("Box reveal"))
            boxer.Tap("Next reward");
        boxer.Wait(0.6f);
        studio.Shoot("box-back", boxer);
    }
}
