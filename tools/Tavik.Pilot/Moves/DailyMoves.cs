using Kelmora.Json;
using Tavik.Game;
using static Tavik.Game.CConstants;

namespace Tavik.Piloting;

/// <summary>What a player does with the missions and the calendar.</summary>
public static class DailyMoves
{
    const int MissionRows = 4;

    /// <summary>Opens "Pets", "Missions" or "Daily" between two turns, and waits for whatever it asks the server.</summary>
    public static void OpenBoardPanel(this Pilot player, string button)
    {
        player.WaitToThrow();
        player.Tap(button);
        player.Settle();
    }

    /// <summary>Claims every finished mission on the open panel, and tells how many there were.</summary>
    public static int ClaimMissions(this Pilot player)
    {
        var claimed = 0;
        var rows = Enumerable.Range(0, MissionRows).Select(row => player.Find($"Mission {row}")).OfType<Target>();
        for (; rows.FirstOrDefault() is { } ready; claimed++)
        {
            ready.Tap();
            player.Settle();
        }

        return claimed;
    }

    /// <summary>Claims the day's reward from the board.</summary>
    public static void ClaimDailyReward(this Pilot player)
    {
        player.OpenBoardPanel("Daily");
        player.Tap("Claim");
        player.Settle();
    }

    /// <summary>Has a set of missions in place of the first set.</summary>
    public static PlayerSetup WithMissions(this PlayerSetup setup, params (string Id, int Count, MissionState State)[] missions) =>
        setup with
        {
            Edit = player =>
            {
                setup.Edit?.Invoke(player);
                player.Missions.activeMissions =
                    [.. missions.Select(m => new ActiveMissions { mission_id = m.Id, count = m.Count, state = $"{m.State}" })];
                player.Missions.completedMissionsCount = missions.Count(mission => mission.State == MissionState.COLLECTED);
            },
        };

    static void Settle(this Pilot player)
    {
        player.Wait(0.1f);
        player.WaitUntil(() => player.Network.IsIdle, what: "the server to answer");
        player.Wait(0.5f);
    }
}
