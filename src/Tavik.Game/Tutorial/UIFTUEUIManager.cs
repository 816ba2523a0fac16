/*
 * Passes the calls of tutorial steps on to the widgets that carry them out, and keeps no state but
 * those widgets. Chat, hand and waiting panel also receive a tutorial's id, by which the right
 * tutorial is advanced afterwards. Coroutines go through Run, since calling an iterator method
 * alone executes none of its body.
 */
namespace Tavik.Game;

/// <summary>The hub through which every tutorial talks to the player. None of its widgets knows a tutorial's steps.</summary>
public sealed class UIFTUEUIManager : SceneSingleton<UIFTUEUIManager>
{
    public required UIChatPopup _chatPopup;
    public required UICallToAction _callToAction;
    public required UIWaitingPanel _waitingPanel;
    public required UIEditNamePanel _editNamePanel;
    public required UIBattleTutorial _battleTutorial;
    public required UIFusionTutorial _fusionTutorial;
    public required UICatchPetTutorial _petsTutorial;

    public void ShowChatPopUp(Sprite aCharacterSprite, string aDialog, int tBackgroundIndex, string tTutorialID)
    {
        _chatPopup.ShowPopup(aCharacterSprite, aDialog, tBackgroundIndex);
        // The tutorials share this popup, so without the new id a tap would advance whichever one
        // spoke before.
        _chatPopup.SetTutorialID(tTutorialID);
    }

    public void StartCallToAction(
        Widget aToCopy, float aHandRotation, bool aCleanButtonListeners, string aTutorialID, float aHandYPositionFix, bool aInvisible,
        bool aTurnOffChildren) =>
        Run(_callToAction.StartCallToAction(
            aToCopy, aHandRotation, aCleanButtonListeners, aTutorialID, aHandYPositionFix, aInvisible, aTurnOffChildren));

    /// <summary>
    /// WaitsForGame passes -1 here, for a wait that lasts until the game advances the tutorial.
    /// </summary>
    public void StartWaitingStep(float aWaitingTime, string aTutorialID, Func<bool>? from = null) =>
        _waitingPanel.StartWaitingStep(aWaitingTime, aTutorialID, from);

    public void StopWaiting() => _waitingPanel.StopWaitingWithAction();

    public void ChangeEditNamePanelState(bool aState) => _editNamePanel.ChangeEditNamePanelState(aState);

    /// <summary>
    /// A step outside 1 to 3 is ignored without an error.
    /// </summary>
    public void ChangeBattleTutorialState(int aStep, bool aState)
    {
        switch (aStep)
        {
            case 1: _battleTutorial.ChangeCardInfoPanelState(aState); break;
            case 2: _battleTutorial.ChangeEnemyAttackInfoPanelState(aState); break;
            case 3: _battleTutorial.ChangeShieldsInfoPanelState(aState); break;
        }
    }

    public void ShowFusionTutorial(int aType)
    {
        // The type is the number of cards in the fusion, and any other number shows nothing.
        if (aType is 2 or 3)
            Run(aType == 2 ? _fusionTutorial.ShowFusionTwoPanelCoroutine() : _fusionTutorial.ShowFusionThreePanelCoroutine());
    }

    public void ShowPetsTutorial(int aType)
    {
        if (aType is 1 or 2)
            Run(aType == 1 ? _petsTutorial.ShowPetStatsCoroutine() : _petsTutorial.ShowMorePetsPanelCoroutine());
    }
}
