namespace Tavik.Game;

/// <summary>Shows a panel if it is hidden, and hides it if it is shown.</summary>
public abstract class PanelToggleButton : ButtonHandler
{
    public required Node _panel;

    public void ChangePanelState() => _panel.Active = !_panel.Active;

    public override void ButtonPressed() => ChangePanelState();
}

public sealed class UIEnableForcePAttackButton : PanelToggleButton;

public sealed class UIEnableForceMAttackButton : PanelToggleButton;
