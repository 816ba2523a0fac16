using System.Text;
using Tavik.Platform;

namespace Tavik.Game.Tests;

/// <summary>Steps that the stories of start-up, connection and views share.</summary>
static class ShellStories
{
    public static Pilot OnTheBoard(int village = 1)
    {
        var player = Pilot.Launch(Players.InVillage(village));
        player.WaitForBoard();
        return player;
    }

    public static void WaitForBoard(this Pilot player) =>
        player.WaitUntil(() => Utils.InMenu() && PlayerProfile.loaded && player.CanTap("Village") && !CPlayerMovement._isMoving);

    /// <summary>Answers a page, an operation or a server function in the server's place.</summary>
    public static void Answer(this Pilot player, string name, string body, int status = 200) =>
        player.Network.Script = call => call.Name == name ? new HttpReply(status, Encoding.UTF8.GetBytes(body)) : null;

    public static void Refuse(this Pilot player, string name, int code) =>
        player.Answer(name, $$$"""{"error":{"code":{{{code}}},"message":"No."}}""", status: 400);

    public static int Logins(this Pilot player) => player.Network.CountOf("LoginWithAndroidDeviceID");
}
