/*
 * Keeps the player's set of daily missions, counts progress toward it and pays for it. Other rules
 * report what the player did through Advance, which marks a mission Ready when its count is full;
 * Claim then pays for that mission, and the last claim of a set opens the final reward. Nothing
 * runs at midnight: an expired set is replaced when Renew or Advance is next called.
 */
namespace Tavik.Server;

/// <summary>The daily missions: four at a time, until midnight UTC.</summary>
static class Missions
{
    public const int SetSize = 4;

    /// <summary>The first set does not end at midnight, which might be minutes away.</summary>
    const long FirstSetLifetime = 23 * Clock.Hour;

    public static SimpleMissionResponse Renew(Call call)
    {
        RenewIfExpired(call);
        return new() { success = true, dailyMissionsInfo = call.Player.Missions };
    }

    public static void StartFirstSet(Call call) => Start(call, call.Content.Dailies.FirstMissions, call.Now + FirstSetLifetime);

    /// <summary>Counts something that the player did. Play after midnight counts toward the new day's set.</summary>
    public static void Advance(Call call, string goal, int amount = 1)
    {
        RenewIfExpired(call);
        foreach (var mission in call.Player.Missions.activeMissions)
        {
            // Missions that are already Ready or Collected stop counting, and one whose definition
            // is no longer in the content is passed over.
            if (mission.state != MissionState.Active || call.Content.Dailies.FindMission(mission.mission_id) is not { } definition
                || definition.iconID != goal)
                continue;

            // The cap is what makes the equality test below enough: with 10 needed, a count of 8
            // and an amount of 5 give 10, not 13.
            mission.count = Math.Min(definition.countNeeded, mission.count + amount);
            if (mission.count == definition.countNeeded)
                mission.state = MissionState.Ready;
        }
    }

    /// <summary>
    /// Does not renew the set, so a Ready mission can still be claimed after the expiration until
    /// Renew or Advance replaces it.
    /// </summary>
    public static SimpleGoldRewardResponse Claim(Call call)
    {
        var (set, id) = (call.Player.Missions, call.Text("missionID"));
        var mission = Array.Find(set.activeMissions, mission => mission.mission_id == id);
        var definition = call.Content.Dailies.FindMission(id);
        Refusal.Unless(mission is { state: MissionState.Ready } && definition is not null, "MissionNotReady");

        mission.state = MissionState.Collected;
        // The claim that raises the count from 3 to 4 makes the final reward Ready.
        if (++set.completedMissionsCount == SetSize)
            set.superRewardState = MissionState.Ready;
        return Nodes.Pay(call, definition.goldReward);
    }

    public static ClaimDailyMissionsRewardResponse ClaimFinalGems(Call call)
    {
        TakeFinalReward(call.Player.Missions);
        call.Player.EarnGems(call.Content.Dailies.FinalRewardGems);
        call.Player.EarnGold(call.Content.Dailies.FinalRewardGold);
        return new() { success = true, virtualCurrency = call.Balances, dailyMissionsInfo = call.Player.Missions };
    }

    public static LootBoxResponse ClaimFinalBox(Call call)
    {
        TakeFinalReward(call.Player.Missions);
        return Boxes.Open(call, call.Content.Dailies.MissionBox);
    }

    /// <summary>
    /// Shared by ClaimFinalGems and ClaimFinalBox, so one set pays either the gems and gold or the
    /// box, never both.
    /// </summary>
    static void TakeFinalReward(DailyMissionsInfo set)
    {
        Refusal.Unless(set.superRewardState == MissionState.Ready, "FinalRewardNotReady");
        set.superRewardState = MissionState.Collected;
    }

    static void RenewIfExpired(Call call)
    {
        // During the tutorial even an expired set stays in place. Afterwards a set counts as
        // expired from the exact moment of its expiration.
        if (!call.Player.Tutorial.Finished || call.Now < call.Player.Missions.expiration)
            return;

        var kinds = call.Content.Dailies.Missions.GroupBy(mission => mission.iconID).Where(kind => CanBeDone(call, kind.Key));
        // Draws kinds of goal first and then one mission within each, so a goal with many missions
        // in the content gets no extra weight.
        var chosen = call.Random.Draw(kinds, SetSize, _ => 1).Select(kind => call.Random.Pick([.. kind]).missionID);
        Start(call, chosen, Clock.NextMidnight(call.Now));
    }

    /// <summary>
    /// Leaves out goals the player has no way to advance: building after the game is finished, and
    /// cards once none is below its cap.
    /// </summary>
    static bool CanBeDone(Call call, string goal) => goal switch
    {
        Goal.Build => !call.Player.HasFinishedGame,
        Goal.Card => call.Player.Cards.Values.Any(card => Deck.IsBelowCap(call, card)),
        _ => true,
    };

    /// <summary>
    /// Replaces the whole record, so unclaimed missions and an untaken final reward are lost with
    /// the old set.
    /// </summary>
    static void Start(Call call, IEnumerable<string> ids, long expiration) => call.Player.Missions = new()
    {
        expiration = expiration,
        superRewardState = MissionState.Active,
        activeMissions = [.. ids.Select(id => new ActiveMissions { mission_id = id, state = MissionState.Active })],
    };
}
