namespace Tavik.Game;

/// <summary>The behaviour of the button on its own object.</summary>
public abstract class ButtonHandler : Component
{
    protected Button Button => (Button)Node;

    /// <summary>Whether a press spends something, so that the second press of a double-click must not press again.</summary>
    protected virtual bool Spends => false;

    public abstract void ButtonPressed();

    protected override void OnCreate() => Button.TakesOnePress |= Spends;

    protected override void OnStart() => Button.Clicked += ButtonPressed;
}
