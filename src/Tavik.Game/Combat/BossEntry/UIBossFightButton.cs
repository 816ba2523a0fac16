namespace Tavik.Game;

/// <summary>Starts the fight with the village's boss, or explains why it cannot start yet.</summary>
public sealed class UIBossFightButton : ButtonHandler
{
    public required Node _bossFightInfoPanel;

    public override void ButtonPressed()
    {
        Audio.Play(Sfx.BossButton);
        if (CBuildingManager._instance.GetCityReadyStatus())
        {
            CGameTabsManager._instance.StartBossFight();
            Log.Debug("Boss Fight!!");
        }
        else
        {
            _bossFightInfoPanel.Active = true;
            Log.Debug("Show panel");
        }
    }
}
