namespace Tavik.Game;

/// <summary>Leaves a won battle: the change of view ends it.</summary>
public abstract class LeaveBattleButton : ButtonHandler
{
    public override void ButtonPressed()
    {
        ChangeView();
        UIBattlePanelsManager._instance.ChangeEndBattlePanelState(false);
        UIBattlePanelsManager._instance.ChangeEndBossBattlePanelState(false);
        CMusicManager._instance.PlayAdventureMusic();
    }

    protected abstract void ChangeView();
}

public sealed class UIContinueButtonRewardPanel : LeaveBattleButton
{
    protected override void ChangeView() => CGameTabsManager._instance.GoToAdventure();
}

public sealed class UIContinueButtonBossRewardPanel : LeaveBattleButton
{
    protected override void ChangeView()
    {
        if (!PlayerProfile.TutorialFinished)
            CFTUEManager._instance.GoToNextStep();
        CGameTabsManager._instance.GoToCity();
    }
}

/// <summary>Leaves the result of a steal. The button itself plays the popup sound.</summary>
public sealed class UIContinueButtonStealResult : ButtonHandler
{
    public override void ButtonPressed()
    {
        CGameTabsManager._instance.GoToAdventure();
        CMusicManager._instance.PlayAdventureMusic();
    }
}

/// <summary>Leaves the game-over panel for the splash scene, which logs in afresh.</summary>
public sealed class UIEndGameContinueButton : ButtonHandler
{
    public override void ButtonPressed()
    {
        Audio.StopMusic();
        World.Current.Scenes.Load(SceneIndex.Splash);
    }
}
