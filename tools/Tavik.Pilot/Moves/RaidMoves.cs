using System.Text.Json;
using Tavik.Game;
using Tavik.Platform;
using Tavik.Protocol;

namespace Tavik.Piloting;

/// <summary>What a player does in an invasion or a steal, and about the raids on their own village.</summary>
public static class RaidMoves
{
    /// <summary>Picks the next opponents in the server's place.</summary>
    public static void MeetOpponent(this Pilot player, int villageIndex, int shields, params string[] buildingStatus)
    {
        var functionResult = new { success = true, villageIndex, townInfo = new { shields, buildingStatus } };
        var reply = new HttpReply(200, JsonSerializer.SerializeToUtf8Bytes(new { data = new { functionResult } }));
        player.Network.Script = call =>
        {
            if (call.Name != ServerFunctions.GetEnemyCity)
                return null;

            // The server pays by the opponent that it drew for the turn, so it must have drawn this one.
            player.Server.Operator.Edit(player.PlayerId, server => server.Turn?.Opponent = new() { Village = villageIndex, Shields = shields });
            return reply;
        };
    }

    /// <summary>Waits until the catapult is armed, and shoots at a building: the first one in reach, unless told which.</summary>
    public static void ShootCatapult(this Pilot player, int? building = null)
    {
        player.WaitUntil(
            () => CInvasionManager.Existing is { _readyForAttack: true } invasion
                && (PlayerProfile.TutorialFinished || invasion._raycasterState)
                && player.Things(CEnemyBuilding.Tag).Count > 0,
            what: "the catapult to be armed");
        player.Things(CEnemyBuilding.Tag)
            .First(target => building is null || target.Node.Get<CEnemyBuilding>()._buildingIndex == building).Tap();
    }

    /// <summary>Waits until a key can be used, and taps one of the four chests.</summary>
    public static void UnlockChest(this Pilot player, int chest)
    {
        Target? Chest() => player.Things(CEnemyChest.Tag).FirstOrDefault(target => target.Node.Name == $"Chest {chest}");

        player.WaitUntil(
            () => CStealManager.Existing is { _readyForSteal: true } steal
                && (PlayerProfile.TutorialFinished || steal._raycasterState)
                && player.Sees("'s treasure:")
                && Chest() is not null,
            what: "a key to be ready");
        Chest()!.Tap();
    }

    /// <summary>Plays an invasion that has begun, until the board is back.</summary>
    public static void PlayInvasion(this Pilot player)
    {
        player.ShootCatapult();
        player.LeaveRaid("Leave village");
    }

    /// <summary>Plays a steal that has begun, until the board is back.</summary>
    public static void PlaySteal(this Pilot player)
    {
        for (var chest = 0; chest < CStealManager.Keys; chest++)
            player.UnlockChest(chest);
        player.LeaveRaid("Leave vault");
    }

    /// <summary>A player who has switched the notifications off, and so is never raided while away.</summary>
    public static PlayerSetup WithoutRaids(this PlayerSetup setup) =>
        setup with { Preferred = setup.Preferred + (preferences => preferences.Set(NotificationMgr.AskedKey, 1)) };

    /// <summary>Waits for the report of the raids while away, taps through it, and gives what its bubbles said.</summary>
    public static List<string> ReadRaidReport(this Pilot player)
    {
        List<string> said = [];
        do
        {
            var next = player.WaitFor("Next report");
            said.Add(next.Node.Parent!.Get<UIAttackedAndStealedPopUp>()._chatText.PlainText);
            next.Tap();
            player.Step();
        }
        while (player.Sees("While you were away"));
        return said;
    }

    static void LeaveRaid(this Pilot player, string button)
    {
        player.Tap(button);
        player.WaitUntil(
            () => !player.DeclinePack() && player.Sees("Village") && !CPlayerMovement._isMoving && player.Network.IsIdle, what: "the board");
    }
}
