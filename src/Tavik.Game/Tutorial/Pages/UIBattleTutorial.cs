namespace Tavik.Game;

/// <summary>The three pages of the first battle. The sequencer switches them.</summary>
public sealed class UIBattleTutorial : Component
{
    public required Node _cardsInfoPanel;
    public required Node _enemyAttackInfoPanel;
    public required Node _shieldsInfoPanel;

    public void ChangeCardInfoPanelState(bool aState) => _cardsInfoPanel.Active = aState;

    public void ChangeEnemyAttackInfoPanelState(bool aState) => _enemyAttackInfoPanel.Active = aState;

    public void ChangeShieldsInfoPanelState(bool aState) => _shieldsInfoPanel.Active = aState;
}
