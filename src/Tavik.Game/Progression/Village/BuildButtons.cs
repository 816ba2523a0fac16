namespace Tavik.Game;

/// <summary>Opens the build panel.</summary>
public sealed class UIBuildButton : ButtonHandler
{
    public override void ButtonPressed()
    {
        Audio.Play(Sfx.BottomBarButton);
        UICityPanel._instance.OpenBuildPanel();
    }
}

/// <summary>Keeps the build button out of reach while an upgrade is under way.</summary>
public sealed class UIBuildingTab : SceneSingleton<UIBuildingTab>
{
    public required Button _buildingButton;

    public void ChangeButtonState(bool aState) => _buildingButton.Interactable = aState;
}

/// <summary>Upgrades one building of the build panel.</summary>
public sealed class UIStartBuildingButton : ButtonHandler
{
    protected override bool Spends => true;

    public required int _buildingIndex;
    public required Node _buildingPanel;

    public override void ButtonPressed()
    {
        Audio.Play(Sfx.PopupButton);
        CBuildingManager._instance.StartBuilding(_buildingIndex);
        _buildingPanel.Active = false;
    }
}
