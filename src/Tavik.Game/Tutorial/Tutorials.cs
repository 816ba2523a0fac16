namespace Tavik.Game;

/// <summary>What the three tutorials share, and the ids by which their widgets know whom to advance.</summary>
public static class Tutorials
{
    public const string Main = "MainFTUE";
    public const string LootBox = "LootBoxTutorial_1";
    public const string PetLevelUp = "PetLevelUp";

    public static void Advance(string tutorialID)
    {
        switch (tutorialID)
        {
            case Main: CFTUEManager._instance.GoToNextStep(); break;
            case LootBox: CLootBoxOneTutorial._instance.GoToNextStep(); break;
            case PetLevelUp: CPetLevelUpTutorial._instance.GoToNextStep(); break;
        }
    }

    /// <summary>Takes over the flags that a call answers with. Play goes on whatever becomes of it.</summary>
    public static async Task SaveFlags(Task<FTUESimpleResponse> call, string refusalLine)
    {
        var reply = await call.OrNone();
        if (reply is { success: true })
            PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        else if (reply is not null)
            Log.Warning(refusalLine);
    }
}
