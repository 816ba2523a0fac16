/*
 * Starts the card box steps when the deck is opened after the main tutorial, and sends their
 * progress to the server.
 */
namespace Tavik.Game;

/// <summary>Walks the player through the free first card box.</summary>
public sealed class CLootBoxOneTutorial() : SmallTutorial<CLootBoxOneTutorial>(Tutorials.LootBox, MyAnalytics.TrackLootBoxTutorial)
{
    protected override int Checkpoint => PlayerProfile.ftueCheckpoints.lootbox_002;

    /// <summary>
    /// Later openings do nothing, since the step has by then left WAITING.
    /// </summary>
    public void OnDeckOpened()
    {
        if (PlayerProfile.TutorialFinished && _actualStep == FTUEStep.WAITING)
            GoToNextStep();
    }

    public void SaveLootBoxFTUEStep(int aStep) =>
        Spawn(() => Tutorials.SaveFlags(ServerCalls.FTUESaveLootBoxTutorialStep(aStep), "Error when try to save chest opened step"));
}
