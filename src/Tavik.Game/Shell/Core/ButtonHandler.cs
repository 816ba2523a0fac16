namespace Tavik.Game;

/// <summary>The behaviour of the button on its own object.</summary>
public abstract class ButtonHandler : Component
{
    protected Button Button => (Button)Node;

    public abstract void ButtonPressed();

    protected override void OnStart() => Button.Clicked += ButtonPressed;
}
