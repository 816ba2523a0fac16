namespace Tavik.Game;

/// <summary>Counts the checkpoints reached in the active chapter.</summary>
public sealed class CStepsManager : SceneSingleton<CStepsManager>
{
    const string SaveError = "Error when try to save checkpoint";

    public int _actualSteps;

    public static int CheckpointsReached =>
        PlayerProfile.boardsInfo.boardsStatus[PlayerProfile.boardsInfo.activeBoardIndex].actualCheckpoint;

    public int GetActualSteps() => _actualSteps;

    public void SumStep() => Spawn(PlayerProfile.TutorialFinished ? SaveCheckpoint : SaveTutorialCheckpoint);

    /// <summary>Takes over the server's word on the chapters, and shows the active one's count.</summary>
    public void UpdateBoards(BoardsInfo boards)
    {
        PlayerProfile.boardsInfo = boards;
        Refresh();
    }

    /// <summary>Reads the count again from the mirror, as is needed when another chapter has become the active one.</summary>
    public void Refresh()
    {
        _actualSteps = CheckpointsReached;
        UITopBar._instance.OnRefreshButton(TopBarButtonType.Steps, true);
    }

    protected override void OnRegistered() => _actualSteps = CheckpointsReached;

    async Task SaveCheckpoint()
    {
        var reply = await ServerCalls.SaveCheckpoint().OrNone();
        if (reply is { success: true })
        {
            UpdateBoards(reply.boardsInfo);
            PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
            PlayerProfile.UpdatePetsCatalogInfo(reply.pets);
        }
        else if (reply is not null)
        {
            Log.Warning(SaveError);
        }
    }

    // The tutorial's last checkpoint leads to its pet, which the server gives only once this is recorded.
    async Task SaveTutorialCheckpoint()
    {
        if (await ServerCalls.FTUESaveCheckpoint().OrRestart(reply => reply.success, SaveError) is not { } reply)
            return;
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        UpdateBoards(reply.boardsInfo);
    }
}
