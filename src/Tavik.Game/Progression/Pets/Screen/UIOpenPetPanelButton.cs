/*
 * Gives the board button's base class the pets screen to use as its panel.
 */
namespace Tavik.Game;

public sealed class UIOpenPetPanelButton : BoardPanelButton
{
    public required Node _petPanel;

    protected override Node Panel => _petPanel;
}
