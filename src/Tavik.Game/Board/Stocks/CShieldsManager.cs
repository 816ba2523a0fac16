/*
 * Holds the player's shield count and passes each change through SetShields, which keeps the
 * field, the profile and the icons alike. A new shield is first confirmed by the server, by one
 * call during the tutorial and another after it, and only then added.
 */
namespace Tavik.Game;

/// <summary>The stock of shields, which protect the village against raids.</summary>
public sealed class CShieldsManager : SceneSingleton<CShieldsManager>
{
    public const int MaxShields = 3;

    const string ShieldError = "Error when try add a shield";

    public int _actualShields;

    public int GetActualShields() => _actualShields;

    public void UseShields(int aUsedShields) => SetShields(_actualShields - aUsedShields);

    public void SumShields(int aShields) => Spawn(async () =>
    {
        // At the cap no request is sent.
        if (_actualShields >= MaxShields)
            return;
        UITopBar._instance.OnRefreshButton(TopBarButtonType.Shield, true);
        var turn = CPlayerMovement._throwNumber;
        // Three outcomes: true is a grant, false a refusal that gets logged, and null a call
        // without a reply, which changes nothing here.
        var granted = await (PlayerProfile.TutorialFinished ? AskForShield() : AskForTutorialShield());
        if (granted == true)
        {
            // Adds to the count as it stands after the await, so shields used meanwhile stay used.
            SetShields(_actualShields + aShields);
            CPlayerMovement.CloseCoinWindow(turn);
        }
        else if (granted == false)
        {
            Log.Warning(ShieldError);
        }
    });

    protected override void OnStart() => SetShields(PlayerProfile.townInfo.shields);

    static async Task<bool?> AskForShield()
    {
        var reply = await ServerCalls.SumShield().OrNone();
        if (reply is { success: true })
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        return reply?.success;
    }

    // The tutorial goes on from the checkpoint that this reaches, so a shield the server has not confirmed is thrown for again.
    static async Task<bool?> AskForTutorialShield()
    {
        var reply = await ServerCalls.FTUESumShield().OrRestart(reply => reply.success, ShieldError);
        if (reply is { success: true })
            PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        return reply?.success;
    }

    void SetShields(int shields)
    {
        PlayerProfile.townInfo.shields = _actualShields = shields;
        UIUpdater._instance.UpdateShields(shields);
    }
}
