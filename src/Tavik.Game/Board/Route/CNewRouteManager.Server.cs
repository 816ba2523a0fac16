/*
 * Tells the server which three boards make up the route, and takes the server's version back in a
 * repair. AddBoard awaits SaveRouteEndingWith before it lays a newly chosen board.
 */
namespace Tavik.Game;

// The server keeps which three layouts are alive; where the token stands on them is the device's own affair.
public sealed partial class CNewRouteManager
{
    const string SaveError = "Error when try to save board status";

    public void FixRouteMaxBug() => Spawn(async () =>
    {
        await Repair(ServerCalls.FixRouteMaxBug());
        MyProfile.RestartGame();
    });

    public void FixRouteStatus(int tActualSecondBoardIndex) => Spawn(() => Repair(ServerCalls.FixRouteStatus(tActualSecondBoardIndex)));

    static async Task Repair(Task<SimpleRouteResponse> call)
    {
        // A missing reply passes in silence here; only a refusal is logged.
        var reply = await call.OrNone();
        if (reply is { success: true })
        {
            Log.Debug("Board status fixed!");
            PlayerProfile.routeInfo = reply.routeInfo;
        }
        else if (reply is not null)
        {
            Log.Warning(SaveError);
        }
    }

    async Task SaveRouteEndingWith(int chosen)
    {
        var route = PlayerProfile.routeInfo;
        // The order matters, as each place takes its neighbour's index before that is overwritten:
        // 4, 7, 2 with 5 chosen becomes 7, 2, 5. Profile and fields change before the server
        // answers.
        route.actualFirstNodeIndex = _actualFirstBoardIndex = _actualSecondBoardIndex;
        route.actualSecondNodeIndex = _actualSecondBoardIndex = _actualThirdBoardIndex;
        route.actualThirdNodeIndex = _actualThirdBoardIndex = chosen;

        var reply = await ServerCalls.SaveRouteStatus(_actualFirstBoardIndex, _actualSecondBoardIndex, _actualThirdBoardIndex).OrNone();
        if (reply is { success: true })
            Log.Debug("Board status saved!");
        else if (reply is not null)
            Log.Warning(SaveError);
    }
}
